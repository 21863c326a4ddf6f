/*
 * Builds two views that GameScreens shows one after the other: a waiting text, then a dial that
 * counts down. When the countdown view starts to show, it starts the UICountdown and restarts the
 * dial's tween, for which Tick builds the sequence. When the digits have run out, that sequence
 * hides the waiting view, and when the countdown view starts to hide, the UICountdown is
 * cancelled.
 */
using Game.Meta.Hud;

namespace Scenes.Screens;

/// <summary>The waiting text and the countdown. They stand below the island, which the player is studying meanwhile.</summary>
internal static class CountdownScreen
{
    private const float Seconds = 3;

    /// <summary>The one gesture that the hand hint does not show.</summary>
    private const string Tip = "While you drag, rest on more of your buildings to send from them all at once.";

    private static readonly string[] Digits = ["3", "2", "1"];

    public static (ScreenView Waiting, ScreenView Countdown) Build(SceneObject layer, Kit kit)
    {
        var waiting = Kit.Screen(layer, "Waiting");
        var words = kit.Text(waiting.Object, "Words", Box.Centered(waiting.Object, 886, 440, 34), "", 22, Colors.Mist.Darker(0.15f));
        waiting.Object.Add(new UIWaitForPlayersTextAnimation(words, delay: 0.18f));

        var view = Kit.Screen(layer, "Countdown");
        LevelLabel.AddHeading(kit, view.Object);
        kit.Paragraph(view.Object, "Tip", Box.Centered(view.Object, 126, 390, 44), Tip, 16, Colors.Mist);
        var dial = Kit.Plate(view.SlidingLayer("Bottom", rise: -60), "Dial", Box.Centered(view.Object, 722, 148, 148), Colors.Deep);
        var ring = dial.Object.AddChild("Ring", Box.Filling(dial.Object, 9)).Add(new ProgressRing(10));
        var digit = kit.Text(dial.Object, "Digit", Box.Filling(dial.Object, 24), "", 68, Colors.Paper);
        var go = kit.Text(dial.Object, "Go", Box.Filling(dial.Object, 24), "", 41, Color.White);
        var countdown = view.Object.Add(new UICountdown(dial.Object, go, Seconds));

        var ticking = dial.Object.Add(new TweenAnimation(_ => Tick()));
        // Handlers run in the order they are added, so the countdown has been started before the
        // tween that reads its TimeToGo is restarted.
        view.ShowStarted += countdown.StartCountdown;
        view.ShowStarted += ticking.Restart;
        view.HideStarted += countdown.Cancel;
        return (waiting, view);

        // Builds one run of the dial. It sets the colours first, because an earlier run leaves the
        // dial in Go and the ring in Paper.
        Sequence Tick()
        {
            var tweens = Runtime.Current.Tweens;
            // The digits share the time equally: with 3 seconds to go, each has 1.
            var beat = countdown.TimeToGo / Digits.Length;
            (dial.Color, ring.Color) = (Colors.Deep, Colors.Gold);
            var sequence = tweens.Sequence();
            foreach (var text in Digits)
            {
                sequence.Call(() => digit.Text = text)
                    .Append(tweens.Number(1.35f, 1, beat, scale => digit.Object.LocalScale = new Vector3(scale)).Eased(Ease.OutBack));
            }

            // The ring empties over twice the digits' time, so it is still half full when they
            // end: with 3 seconds to go, it stands at 0.5 after 3 and at 0 after 6.
            return sequence
                .Call(() => (digit.Text, dial.Color, ring.Color) = ("", Colors.Go, Colors.Paper))
                .Call(waiting.Hide)
                .Insert(0, tweens.Number(1, 0, 2 * countdown.TimeToGo, fill => ring.Fill = fill).Eased(Ease.Linear));
        }
    }
}
