/*
 * Builds the rating question: five stars under one slider, a rate button and a way to decline. The
 * slider's value decides through Light how many stars are gold and how the rate button looks,
 * while UIRateUs handles both clicks. The back key counts as "Not now".
 */
using Game.Meta.RateUs;

namespace Scenes.Screens;

/// <summary>The question for a rating. It shows itself when asked for, outside the graph.</summary>
internal static class RateScreen
{
    private const int StarCount = 5;
    private const float StarPitch = 64;

    public static void Build(SceneObject layer, Kit kit)
    {
        var view = Kit.Cover(layer, "RateQuestion", Colors.Shade);
        var card = Kit.Card(view, top: 296, height: 388);
        kit.Icon(card, "logo", Box.Centered(card, -100, 150, 150));
        kit.Text(card, "Title", Box.Centered(card, 58, 372, 44), "ENJOYING TARNIS?", 32, Colors.Ink);
        kit.Paragraph(card, "Note", Box.Centered(card, 104, 372, 26), "Tap a star to rate it.", 17, Colors.Slate);

        var row = card.AddChild("Stars", Box.Centered(card, 146, StarCount * StarPitch, StarPitch));
        // Each star is 56 wide in a pitch of 64, so the five fill the 320 of the row that carries
        // the slider.
        var stars = Enumerable.Range(0, StarCount)
            .Select(index => kit.Icon(row, "star", new Box(index * StarPitch + 4, 4, StarPitch - 8, StarPitch - 8))).ToArray();
        var rate = kit.Button(card, "Rate", new Box(32, 236, 356, 74), "RATE", Colors.Go);
        var later = kit.Link(card, "Later", Box.Centered(card, 326, 260, 50), "Not now", Colors.Slate);

        var slider = row.Add(new Slider { Max = StarCount, ValueChanged = Light });
        var popup = view.Object.Add(new UIRateUs(rate.Control));
        rate.Control.Clicked += popup.OnRateClicked;
        later.Control.Clicked += popup.OnCloseClicked;
        later.AnswersBackKeyIn(view);
        // Paints the stars from the present value at each showing, without waiting for the slider
        // to change.
        view.ShowStarted += () => Light(slider.Value);

        // A star is lit when its index is below the value: 3 lights indices 0 to 2, and 0 lights
        // none and greys the rate button.
        void Light(float value)
        {
            for (var index = 0; index < StarCount; index++)
            {
                stars[index].Color = index < value ? Colors.Gold : Colors.Sand.Darker(0.06f);
            }

            (rate.Back.Color, rate.Caption.Color) = value > 0 ? (Colors.Go, Color.White) : (Colors.Sand, Colors.Slate);
        }
    }
}
