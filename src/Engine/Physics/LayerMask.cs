namespace Engine.Physics;

/// <summary>A set of the 32 collider layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Of(int layer) => new(1 << layer);
}
