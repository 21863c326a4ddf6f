namespace Engine.Graphics;

/// <summary>A sprite in the world, stretched to <see cref="Size"/> about its object.</summary>
public class SpriteRenderer(Sprite? sprite, Vector2 size) : Graphic
{
    public SpriteRenderer(Sprite? sprite, float size = 1)
        : this(sprite, new Vector2(size))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    public Vector2 Size { get; set; } = size;

    public override void Paint(IPainter painter, Color color)
    {
        if (Sprite is not null)
        {
            painter.DrawSprite(Sprite, Rect.Around(Vector2.Zero, Size), color, Material);
        }
    }
}
