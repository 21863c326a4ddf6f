namespace Game.Meta.Skins;

/// <summary>What one thing is painted with: a flat colour, or a material in its place.</summary>
public readonly record struct Palette(Color Color, bool UseMaterial = false, Material? Material = null)
{
    public void ApplyTo(Graphic graphic)
    {
        graphic.Material = UseMaterial ? Material : null;
        if (!UseMaterial)
        {
            graphic.Color = Color;
        }
    }
}
