namespace Engine.Graphics;

/// <summary>A component that is painted, in its object's own space.</summary>
public abstract class Graphic : Component
{
    public const int SortOrders = 32;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Painted in place of the colour where set; the alpha still holds.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// In the world, higher ones below <see cref="SortOrders"/> are in front. On a screen, the order of the tree alone decides.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>Degrees by which the picture is turned on its object.</summary>
    public float Turn { get; init; }

    /// <param name="color"><see cref="Color"/>, faded by the opacity of the objects above.</param>
    public abstract void Paint(IPainter painter, Color color);
}
