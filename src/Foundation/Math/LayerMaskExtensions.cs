namespace Tarnis.Extensions;

/// <summary>Between layers and masks. Layer numbers count modulo 32.</summary>
public static class LayerMaskExtensions
{
    public static bool IsOverlapLayer(this LayerMask mask, int layer) => (mask.Bits & LayerToLayerMask(layer).Bits) != 0;

    public static LayerMask LayerToLayerMask(int layer) => new(1 << layer);
}
