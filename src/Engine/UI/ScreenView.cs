namespace Engine.UI;

/// <summary>
/// A screen or dialog that fades in and out; hidden, its object is inactive. One that begins hidden stays active, unseen, through
/// its first frame, so that its components start with the rest of the scene.
/// </summary>
public sealed class ScreenView(bool startsShown = false, float duration = 0.25f) : Component
{
    private float _presence = startsShown ? 1 : 0;
    private bool _isMoving = !startsShown;

    public event Action? ShowStarted;

    /// <summary>The view has finished coming in.</summary>
    public event Action? Shown;

    public event Action? HideStarted;

    /// <summary>Shown, or on its way in.</summary>
    public bool IsShown { get; private set; } = startsShown;

    /// <summary>Poses the view, beyond its fade, for a presence from 0 (gone) to 1.</summary>
    public Action<float>? Animate { get; set; }

    /// <summary>Comes and goes also while game time stands still.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>For a view that is opened by switching its object on.</summary>
    public bool ShowsWhenActivated { get; init; }

    public void Show()
    {
        if (!IsShown)
        {
            (IsShown, _isMoving, Object.Active) = (true, true, true);
            Fade();
            ShowStarted?.Invoke();
        }
    }

    public void Hide()
    {
        if (IsShown)
        {
            (IsShown, _isMoving) = (false, true);
            HideStarted?.Invoke();
        }
    }

    protected override void OnCreate() => Pose();

    protected override void OnEnable()
    {
        if (ShowsWhenActivated)
        {
            Show();
        }
    }

    protected override void OnLateFrame()
    {
        if (!_isMoving)
        {
            return;
        }

        var step = duration > 0 ? (UsesRealTime ? Clock.RealDelta : Clock.Delta) / duration : 1;
        _presence = Math.Clamp(_presence + (IsShown ? step : -step), 0, 1);
        _isMoving = _presence != (IsShown ? 1 : 0);
        Pose();
        if (!_isMoving && IsShown)
        {
            Shown?.Invoke();
        }
        else if (!_isMoving)
        {
            Object.Active = false;
        }
    }

    private void Pose()
    {
        Fade();
        Animate?.Invoke(_presence);
    }

    // A view that is called for stops the pointer from that moment, even if no time has passed to fade it in.
    private void Fade() => Object.Opacity = Math.Max(Ease.OutQuad.At(_presence), IsShown ? float.Epsilon : 0);
}
