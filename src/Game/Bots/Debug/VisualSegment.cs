using Game.Meta.Skins;

namespace Game.Bots.Debug;

/// <summary>Shows the rectangle in which a planner foresees some fighters of a group.</summary>
public sealed class VisualSegment : Component
{
    public void Set(Vector2 segmentCenter, float segmentAngle, float segmentHeight, float segmentWidth, float segmentAmount, Palette color)
    {
        var sprite = Get<SpriteRenderer>();
        sprite.Color = color.Color;
        sprite.Size = new Vector2(segmentWidth, segmentHeight);
        Object.FindAllInChildren<Label>().FirstOrDefault()?.Text = $"{segmentAmount}";
        Object.Angle = segmentAngle;
        Object.Position = new Vector3(segmentCenter, 0);
    }
}
