namespace Engine.UI;

/// <summary>A sprite, as large as fits its object's rectangle without losing its shape.</summary>
public sealed class Image(Sprite? sprite) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public override void Paint(IPainter painter, Color color)
    {
        if (Sprite is not null)
        {
            var room = Object.Size / Sprite.ViewBox.Size;
            painter.DrawSprite(Sprite, Rect.Around(Object.Bounds.Center, Sprite.ViewBox.Size * Math.Min(room.X, room.Y)), color, Material);
        }
    }
}
