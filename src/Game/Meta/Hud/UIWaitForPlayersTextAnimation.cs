namespace Game.Meta.Hud;

/// <summary>The waiting text, with a white dot that runs along its three dots.</summary>
public sealed class UIWaitForPlayersTextAnimation(Label text, float delay = 0.1f) : Component
{
    private const string TEXT = "WAIT FOR PLAYERS";

    private readonly Label _text = text;
    private readonly float _delay = delay;

    // Composed once, because the loop also runs through every match.
    private string[] _frames = FramesOf(TEXT);

    public void SetText(string text) => _frames = FramesOf(text);

    protected override void OnStart()
    {
        var sequence = Tweens.Sequence();
        foreach (var frame in Enumerable.Range(0, _frames.Length))
        {
            sequence.Call(() => _text.Text = _frames[frame]).Wait(_delay);
        }

        sequence.Loop().Tag(this);
    }

    private static string[] FramesOf(string text) =>
        [text + "<color=white>.</color>..", text + ".<color=white>.</color>.", text + "..<color=white>.</color>"];
}
