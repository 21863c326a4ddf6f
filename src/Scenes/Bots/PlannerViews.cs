/*
 * Makes the objects with which the bot debuggers draw a plan: rings for targets and sources, a
 * block with an amount, and a text. Create prepares the text styles once and hands out factories
 * that capture them, so nothing is built until a debugger calls one.
 */
using Game.Bots.Debug;

namespace Scenes.Bots;

/// <summary>The templates of the planners' debug views. They lie over everything else in the world.</summary>
internal static class PlannerViews
{
    private const int Front = Graphic.SortOrders - 1;

    /// <summary>
    /// A square of side 1 centred on its origin, so the scale of its object is also its width and
    /// height.
    /// </summary>
    private static readonly Sprite Block = Sprite.InPlace("Block", new SpriteLayer("M-0.5 -0.5H0.5V0.5H-0.5Z", Ink.Tint));

    public static BotDebugger.Templates Create(Kit kit)
    {
        var forecast = kit.Style(0.36f, TextAlign.Left, FontWeight.SemiBold) with { Outline = Colors.Ink };
        var amount = kit.Style(0.7f) with { Outline = Colors.Ink };
        return new BotDebugger.Templates(
            Target: () => Marker(kit, Colors.Alert),
            Source: () => Marker(kit, Colors.Gold),
            VisualSegment: () => Segment(amount),
            BuildingDebug: () => Forecast(forecast));
    }

    private static SceneObject Marker(Kit kit, Color color)
    {
        var marker = new SceneObject("Marker");
        marker.Add(new SpriteRenderer(kit.Art["ring"], 2.8f) { Color = color, SortOrder = Front });
        return marker;
    }

    private static VisualSegment Segment(TextStyle style)
    {
        var segment = new SceneObject("Segment") { Opacity = 0.8f };
        segment.Add(new SpriteRenderer(Block) { SortOrder = Front });
        segment.AddChild("Amount").Add(new Label("", style) { SortOrder = Front });
        // The component goes on last, when the sprite and the child label are already in place.
        return segment.Add(new VisualSegment());
    }

    private static BuildingDebug Forecast(TextStyle style)
    {
        var forecast = new SceneObject("Forecast");
        // The text is a child, so its offset of 0.5 across and 2.5 up is kept wherever the
        // forecast is placed.
        var text = forecast.AddChild("Text");
        (text.Size, text.LocalPosition) = (new Vector2(3.6f, 2.6f), new Vector3(0.5f, 2.5f, 0));
        text.Add(new Label("", style) { SortOrder = Front });
        return forecast.Add(new BuildingDebug());
    }
}
