namespace Engine.UI;

/// <summary>A ring just inside its object's rectangle, drawn clockwise from the top as far as <see cref="Fill"/> says.</summary>
public sealed class ProgressRing(float width) : Graphic
{
    private const int Segments = 64;

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public override void Paint(IPainter painter, Color color)
    {
        if (Fill <= 0)
        {
            return;
        }

        var radius = (Math.Min(Object.Size.X, Object.Size.Y) - width) / 2;
        Span<Vector2> points = stackalloc Vector2[Segments + 1];
        for (var index = 0; index <= Segments; index++)
        {
            var (sin, cos) = float.SinCosPi(2 * Fill * index / Segments);
            points[index] = Object.Bounds.Center + radius * new Vector2(sin, cos);
        }

        painter.DrawLine(points, width, color);
    }
}
