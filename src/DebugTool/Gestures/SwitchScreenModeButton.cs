namespace Tarnis.DebugTool;

/// <summary>A bar's handle: a tap slides the bar out or in, and a long press opens the full panel.</summary>
public sealed class SwitchScreenModeButton(float longTapThreshold = 0.5f) : Control
{
    private readonly float _longTapThreshold = longTapThreshold;
    private Window _window = null!;
    private bool _wasDown;
    private bool _wasLongDown;
    private double _downTimestamp;

    protected override void OnCreate()
    {
        base.OnCreate();
        _window = GetInParents<Window>();
    }

    protected override void OnPress(Vector2 position) => (_wasDown, _wasLongDown, _downTimestamp) = (true, false, Clock.RealTime);

    protected override void OnFrame()
    {
        if (_wasDown && !_wasLongDown && Clock.RealTime - _downTimestamp > _longTapThreshold)
        {
            _wasLongDown = true;
            _window.SwitchMode(ScreenMode.Full);
        }
    }

    protected override void OnRelease(bool isClick)
    {
        _wasDown = false;

        // A press that became a flick is no tap, which would undo the flick.
        if (_wasLongDown || !isClick)
        {
            return;
        }

        if (_window.CurrentScreenMode == ScreenMode.Minimal)
        {
            _window.SwitchModeUp();
        }
        else
        {
            _window.SwitchModeDown();
        }
    }
}
