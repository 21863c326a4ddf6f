namespace Tarnis.DebugTool;

/// <summary>The colour of the sample's cube.</summary>
public sealed class CubeMaterial : Component
{
    public Color Color { get; set; } = Color.White;
}
