namespace Engine.Diagnostics;

/// <summary>A component that can show developers what players do not see.</summary>
public interface IGizmoDrawer
{
    void DrawGizmos(Gizmos gizmos);
}

/// <summary>Draws marks over the world, in world coordinates. Lines are <paramref name="lineWidth"/> wide.</summary>
public readonly struct Gizmos(IPainter painter, float lineWidth)
{
    public void Line(Vector3 from, Vector3 to, Color color) => painter.DrawLine([from.AsVector2(), to.AsVector2()], lineWidth, color);

    public void Disc(Vector3 center, float radius, Color color) => painter.FillRect(Square(center, radius), radius, color);

    public void Circle(Vector3 center, float radius, Color color) => painter.StrokeRect(Square(center, radius), radius, lineWidth, color);

    public void Frame(Rect rect, Color color) => painter.StrokeRect(rect, 0, lineWidth, color);

    public void Polygon(ReadOnlySpan<Vector2> corners, Color color) => painter.FillPolygon(corners, color);

    private static Rect Square(Vector3 center, float radius) => Rect.Around(center.AsVector2(), new Vector2(2 * radius));
}
