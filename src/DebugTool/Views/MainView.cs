/*
 * Shows the marked widgets on a bar that slides between its resting place and a hidden offset.
 * ShowFull and ShowMinimal differ only in the target they give ShowAt, which fetches the widgets
 * from the full view and starts the slide. The bar owns no widget list: count and contents come
 * from the full view, and the widgets themselves are moved here, not copied.
 */
namespace Tarnis.DebugTool;

public enum OrientationMode
{
    Hor,
    Vert,
}

/// <summary>A compact bar. Its first child carries the marked widgets and slides out by its own size.</summary>
public sealed class MainView(SceneObject content, OrientationMode orientation, FullView fullView, bool isReversed, ScrollList scrollRect)
    : View
{
    private readonly SceneObject _content = content;
    private readonly OrientationMode _orientation = orientation;
    private readonly FullView _fullView = fullView;
    private readonly bool _isReversed = isReversed;
    private readonly ScrollList _scrollRect = scrollRect;
    private readonly float _animationDuration = 0.1f;
    private Routine? _animationRoutine;
    private SceneObject _child = null!;

    public bool IsReversed => _isReversed;

    public OrientationMode Orientation => _orientation;

    public override int WidgetsLen => _fullView.WidgetsLen;

    /// <summary>
    /// The offset is the child's size along the sliding axis: a horizontal bar 80 high hides at (0,
    /// 80, 0), or at (0, -80, 0) when reversed.
    /// </summary>
    private Vector3 HiddenPosition =>
        (_orientation == OrientationMode.Hor ? Vector3.UnitY * _child.Size.Y : Vector3.UnitX * _child.Size.X) * (_isReversed ? -1 : 1);

    public override void ShowFull() => ShowAt(Vector3.Zero);

    public override void ShowMinimal() => ShowAt(HiddenPosition);

    public override void Hide() => _child.Active = false;

    protected override void OnCreate()
    {
        _child = Object.Children[0];
        _child.LocalPosition = HiddenPosition;
    }

    private void ShowAt(Vector3 position)
    {
        _child.Active = true;
        LoadWidgets();
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(SlideTo(position));
    }

    private IEnumerator<Wait> SlideTo(Vector3 target)
    {
        // Begins at the present position, so a slide that replaces an unfinished one carries on
        // from there.
        var start = _child.LocalPosition;
        yield return Wait.For(
            Interpolation.Run(() => Clock.RealTime, _animationDuration, t => _child.LocalPosition = Vector3.Lerp(start, target, t)));
        _animationRoutine = null;
    }

    private void LoadWidgets()
    {
        foreach (var widget in _fullView.GetActiveOnMainWidgets())
        {
            widget.Object.SetParent(_content, keepWorldPose: true);
            // Keeping the world pose can leave a widget with a local scale that makes up for its
            // former parent, such as a full panel partly shrunk, so the scale is reset.
            widget.Object.LocalScale = Vector3.One;
        }
    }

    private void AlignWidgets()
    {
        _content.Get<GridLayout>().Arrange();
        _scrollRect.Position = _orientation == OrientationMode.Vert ? 1 : 0;
    }
}
