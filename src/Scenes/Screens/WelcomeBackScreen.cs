/*
 * Builds the screen that pays for time spent away and hands its parts to UIOfflineEarning. The
 * multiplier wheel reports its current factor through a callback that rewrites the caption of the
 * Multiply button. Once the view is shown, the component's OnShowed runs first, and then the time
 * meter is set from the earning passed to Build.
 */
using Game.Meta.Economy;
using Game.Meta.Screens;
using Game.Meta.Widgets;

namespace Scenes.Screens;

/// <summary>The reward for the time away. It shows itself at launch, outside the graph.</summary>
internal static class WelcomeBackScreen
{
    private static readonly Box MainButton = new(32, 452, 356, 74);

    public static void Build(SceneObject layer, Kit kit, OfflineEarning earning)
    {
        var view = Kit.Cover(layer, "WelcomeBack", Colors.Sea);
        var screen = view.Object;
        Glory.Add(kit, screen, middle: 270, Colors.Accent);
        CurrencyPill.Coins(kit, screen);
        var card = Kit.Card(view, top: 210, height: 560);
        kit.Icon(card, "moon", Box.Centered(card, -84, 130, 130));
        kit.Text(card, "Title", Box.Centered(card, 48, 372, 50), "WELCOME BACK", 40, Colors.Ink);
        var time = kit.Text(card, "Time", Box.Centered(card, 100, 360, 26), "", 19, Colors.Slate);
        // The style is copied with the clock added, so other labels made from the same style keep
        // their own sprites.
        time.Style = time.Style with { Sprites = [kit.Art["clock"]] };
        var timeMeter = TimeMeter(card, kit, top: 132, earning.RewardCap);
        var reward = kit.Text(card, "Reward", Box.Centered(card, 162, 340, 72), "+0 " + Kit.Coin, 54, Colors.Ink);
        reward.Object.Add(new QuillDigitUIElementAnimation(format: "+{0} " + Kit.Coin, ease: Ease.OutQuad, duration: 0.9f));

        var multiply = kit.Button(card, "Multiply", MainButton, "", Colors.Gold);
        multiply.Object.Add(new UIAdvertisementButton());
        // Fetched before the wheel is built, because the wheel's callback writes to it.
        var caption = multiply.Caption;
        var wheel = MultiplierWheel.Build(card, kit, hubTop: 410, mult => caption.Text = $"{Kit.Video} CLAIM {mult}X");
        var claim = kit.Button(card, "Continue", MainButton, "CONTINUE", Colors.Go);
        var decline = kit.Link(screen, "NoThanks", Box.Centered(screen, 794, 260, 56), "No thanks", Colors.Paper);

        var offline = screen.Add(new UIOfflineEarning(wheel, time, reward, multiply.PopsUp(), claim.PopsUp(), decline.PopsUp(0.4f)));
        multiply.Control.Clicked += offline.OnMultClick;
        claim.Control.Clicked += offline.OnContinueClick;
        decline.Control.Clicked += offline.OnNoThanksClick;
        view.Shown += offline.OnShowed;
        // Dividing two TimeSpans gives a plain ratio: 2 hours away under a cap of 8 hours sets
        // 0.25. RewardCap must be above zero for the ratio to be finite, and a longer absence
        // gives a value above 1, which is not limited here.
        view.Shown += () => timeMeter.Value = (float)(earning.TimeDiff / earning.RewardCap);
    }

    /// <summary>Shows how near the time away has come to the longest that is paid.</summary>
    private static Slider TimeMeter(SceneObject card, Kit kit, float top, TimeSpan cap)
    {
        var track = Kit.Plate(card, "TimeMeter", new Box(100, top + 6, 150, 8), Colors.Sand, radius: 2).Object;
        track.ClipsChildren = true;
        var fill = Kit.Plate(track, "Fill", Box.Filling(track), Colors.Accent.WithAlpha(0), radius: 2);
        // TotalHours counts days as hours and keeps fractions, so a cap of one day reads 24H,
        // where Hours would give 0.
        kit.Text(card, "Cap", new Box(258, top, 80, 20), $"{cap.TotalHours}H MAX", 14, Colors.Slate, TextAlign.Left);
        // The slider takes no input and serves as a value holder: setting Value reaches the bar
        // through ValueChanged.
        return track.Add(new Slider { Interactable = false, ValueChanged = fill.Object.Add(new UIImageBar(fill)).OnValueChanged });
    }
}
