namespace Tarnis.DebugTool;

/// <summary>A widget's home in the full panel, with the toggle that puts it on the bar for this run.</summary>
public sealed class WidgetWrapper(SceneObject parent, Toggle toggle) : Component
{
    private readonly SceneObject _parent = parent;
    private readonly Toggle _toggle = toggle;
    private Widget _widget = null!;
    private bool _isOnMain;

    public Widget Widget
    {
        get => _widget;
        set
        {
            _widget = value;
            Set();
        }
    }

    public bool IsOnMain => _isOnMain;

    /// <summary>Takes the widget back from the bar.</summary>
    public void Show() => Set();

    public void SetIsOnMain(bool value) => _toggle.IsOn = _isOnMain = value;

    public void OnToggleClick(bool value) => _isOnMain = value;

    private void Set()
    {
        _widget.Object.SetParent(_parent, keepWorldPose: true);
        _widget.Object.LocalPosition = Vector3.Zero;
        _widget.Object.LocalScale = Vector3.One;
    }
}
