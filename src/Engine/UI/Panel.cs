namespace Engine.UI;

/// <summary>Its object's rectangle with round corners: filled, or with a <see cref="Border"/> only outlined.</summary>
public sealed class Panel : Graphic
{
    public Panel(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; }

    public float Border { get; init; }

    /// <summary>The depth of a darker edge that shows below the rectangle.</summary>
    public float Lip { get; set; }

    public override void Paint(IPainter painter, Color color)
    {
        var bounds = Object.Bounds;
        if (Border > 0)
        {
            painter.StrokeRect(bounds.Inset(Border / 2), Math.Max(0, Radius - Border / 2), Border, color);
            return;
        }

        if (Lip > 0)
        {
            painter.FillRect(bounds with { Y = bounds.Y - Lip, Height = bounds.Height + Lip / 2 }, Radius, color.Darker(0.22f));
        }

        painter.FillRect(bounds, Radius, color, Material);
    }
}
