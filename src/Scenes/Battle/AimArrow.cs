namespace Scenes.Battle;

/// <summary>An arrow along its x axis. Only the shaft stretches; the head keeps its shape, and shrinks only on a short arrow.</summary>
public sealed class AimArrow() : SpriteRenderer(null, Vector2.Zero)
{
    // As shares of the arrow's height.
    private const float HeadLength = 0.95f;
    private const float Barb = 0.16f;
    private const float NeckWidth = 0.36f;
    private const float TailWidth = 0.14f;

    public static SpriteRenderer Create(Color color)
    {
        // An arrow is sized to twice its length.
        var root = new SceneObject("Arrow") { LocalScale = new Vector3(0.5f) };
        return root.Add(new AimArrow { SortOrder = (int)WorldOrder.Arrow, Color = color.WithAlpha(0.3f) });
    }

    public override void Paint(IPainter painter, Color color)
    {
        var height = Math.Min(Size.Y, Size.X / 2);
        var (tail, tip) = (-Size.X / 2, Size.X / 2);
        var barbs = tip - HeadLength * height;
        var neck = barbs + Barb * height;
        var half = height / 2;
        painter.FillPolygon(
            [
                new(tail, TailWidth * half), new(neck, NeckWidth * half), new(barbs, half), new(tip, 0),
                new(barbs, -half), new(neck, -NeckWidth * half), new(tail, -TailWidth * half),
            ],
            color);
    }
}
