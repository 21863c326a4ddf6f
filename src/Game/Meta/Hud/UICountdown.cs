using Game.Battle.Events;

namespace Game.Meta.Hud;

/// <summary>The countdown before a match: "GO!" halfway through, and the start signal at its end.</summary>
public sealed class UICountdown(SceneObject timerView, Label text, float countdown = 3) : Component
{
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.1f;

    private readonly SceneObject _timerView = timerView;
    private readonly Label _text = text;
    private readonly float _countdown = countdown;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;

    /// <summary>Seconds from the start of the countdown until "GO!" shows.</summary>
    public float TimeToGo => _countdown / 2 + PopSeconds;

    public void StartCountdown()
    {
        Reset();
        Tweens.Sequence()
            .Wait(_countdown / 2)
            .Append(_timerView.ScaleTo(PopScale, PopSeconds))
            .Call(() => _text.Text = "GO!")
            .Append(_timerView.ScaleTo(1, PopSeconds))
            .Wait(_countdown / 2)
            .Then(Finish)
            .Tag(this);
    }

    /// <summary>Calls the start off, so that no match begins behind another screen.</summary>
    public void Cancel() => Tweens.Kill(this);

    protected override void OnEnable() => Reset();

    private void Reset() => _text.Text = "";

    private void Finish()
    {
        Get<ScreenView>().Hide();
        _dispatcher.Raise(GameEvents.Started);
    }
}
