namespace Tarnis.DebugTool;

/// <summary>A flick on a bar toward its edge of the screen slides it out, and one away from the edge brings it back.</summary>
/// <param name="threshold">Screen units that the pointer must move within one frame.</param>
public sealed class DragHandler(float threshold = 0.3f) : Component, IDragHandler
{
    private readonly float _threshold = threshold;
    private MainView _view = null!;
    private Window _window = null!;

    public void OnDrag(Vector2 delta)
    {
        var outward = (_view.Orientation == OrientationMode.Hor ? delta.Y : -delta.X) * (_view.IsReversed ? -1 : 1);
        if (outward > _threshold)
        {
            _window.SwitchModeUp();
        }
        else if (outward < -_threshold)
        {
            _window.SwitchModeDown();
        }
    }

    protected override void OnCreate()
    {
        _view = GetInParents<MainView>();
        _window = GetInParents<Window>();
    }
}
