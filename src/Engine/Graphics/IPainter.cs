namespace Engine.Graphics;

/// <summary>What a frame is painted with. Coordinates are those of the current transform, with y upward.</summary>
public interface IPainter
{
    void Clear(Color color);

    /// <summary>From the coordinates of the following calls into screen units.</summary>
    void SetTransform(Matrix3x2 toScreen);

    void PushClip(Rect rect);

    void PopClip();

    /// <summary>A radius of half the shorter side gives a pill, or a disc.</summary>
    void FillRect(Rect rect, float radius, Color color, Material? material = null);

    void StrokeRect(Rect rect, float radius, float width, Color color);

    void FillPolygon(ReadOnlySpan<Vector2> corners, Color color);

    void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color);

    void DrawSprite(Sprite sprite, Rect rect, Color tint, Material? material = null);

    void DrawText(string text, Rect box, TextStyle style, Color color);
}
