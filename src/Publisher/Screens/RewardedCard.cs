/*
 * Fills a progress slider in real time and closes when it is full. The slider's value is the only
 * record of how far the video has run: the countdown text, the automatic close and the answer to
 * the caller all come from it.
 */
namespace Publisher.Screens;

/// <summary>A rewarded video. It closes by itself when it has run, and <paramref name="ended"/> hears once whether it did.</summary>
internal sealed class RewardedCard(Action<bool> ended) : Card("RewardedVideo", height: 480)
{
    private const float Seconds = 3;

    /// <summary>
    /// Indexed by the seconds left, rounded up, so it needs one entry more than Seconds. After 0.5
    /// seconds 2.5 are left, which gives entry 3; entry 0 shows only at the end.
    /// </summary>
    private static readonly string[] Countdown =
        ["Here is your reward!", "Your reward comes in 1", "Your reward comes in 2", "Your reward comes in 3"];

    private Slider _progress = null!;
    private Label _countdown = null!;

    private bool HasRun => _progress.Value >= Seconds;

    protected override void Fill(SceneObject paper)
    {
        Look.Text(paper, "Title", Box.Centered(paper, 38, InnerWidth, 44), "REWARDED VIDEO", 30, Look.Ink);
        Picture.Add(paper, Box.Centered(paper, 96, InnerWidth, 200));
        var track = Look.Plate(paper, "Progress", Box.Centered(paper, 318, InnerWidth, 16), Look.Sand);
        _progress = track.Add(new Slider(Look.Plate(track, "Fill", Box.Filling(track), Look.Gold)) { Max = Seconds, Interactable = false });
        _countdown = Look.Text(paper, "Countdown", Box.Centered(paper, 352, InnerWidth, 36), Countdown[^1], 23, Look.Ink);
        Look.Link(paper, "Skip", Box.Centered(paper, 412, 300, 46), "Skip, with no reward", Close, 19);
    }

    protected override void OnFrame()
    {
        // A skipped card may still be hiding, and its progress must not run on.
        if (IsClosed)
        {
            return;
        }

        _progress.Value += Clock.RealDelta;
        _countdown.Text = Countdown[(int)MathF.Ceiling(Seconds - _progress.Value)];
        if (HasRun)
        {
            Close();
        }
    }

    /// <summary>
    /// The skip link and the full slider both come through here; only the progress tells them
    /// apart.
    /// </summary>
    protected override void OnClosed() => ended(HasRun);
}
