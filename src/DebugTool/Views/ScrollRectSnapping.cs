/*
 * Slides a bar's list to the nearest stop whenever a drag ends or the component is enabled. Snap
 * takes the target from NearestStop and replaces any running move with a new one. Rewind, started
 * once from OnStart, then sets the list to its starting end.
 */
namespace Tarnis.DebugTool;

/// <summary>Brings a bar's list to rest on a boundary between widgets. A bar shows two pairs in a row, or two in a column.</summary>
public sealed class ScrollRectSnapping(float snappingDuration = 0.1f) : DebugToolBehaviour
{
    private const int VisibleStops = 2;
    /// <summary>
    /// Twice the default snapping time, which gives the snap begun in OnEnable time to finish
    /// before Rewind sets the position.
    /// </summary>
    private const float RewindDelay = 0.2f;

    private readonly float _snappingDuration = snappingDuration;
    private ScrollList _scrollRect = null!;
    private MainView _mainView = null!;
    private Routine? _snappingRoutine;

    private bool IsVertical => _mainView.Orientation == OrientationMode.Vert;

    protected override void OnCreate()
    {
        _scrollRect = Get<ScrollList>();
        _mainView = GetInParents<MainView>();
    }

    protected override void OnEnable()
    {
        _scrollRect.DragEnded += Snap;
        Snap();
    }

    protected override void OnStart() => StartRoutine(Rewind());

    /// <summary>
    /// Balances OnEnable; otherwise each re-enabling would add another Snap per drag.
    /// </summary>
    protected override void OnDisable() => _scrollRect.DragEnded -= Snap;

    private float NearestStop()
    {
        var count = IsVertical ? _mainView.WidgetsLen : (int)MathF.Round(_mainView.WidgetsLen * 0.5f, MidpointRounding.ToEven);
        var steps = count - VisibleStops;

        // Midway between two stops, the lower one wins.
        return steps < 1 ? 0 : MathF.Ceiling(_scrollRect.Position * steps - 0.5f) / steps;
    }

    private void Snap()
    {
        _snappingRoutine?.Stop();
        _snappingRoutine = StartRoutine(MoveTo(NearestStop()));
    }

    private IEnumerator<Wait> MoveTo(float target)
    {
        var start = _scrollRect.Position;
        yield return Wait.For(
            Interpolation.Run(() => Clock.Now, _snappingDuration, t => _scrollRect.Position = float.Lerp(start, target, t)));
        _snappingRoutine = null;
    }

    private IEnumerator<Wait> Rewind()
    {
        yield return Wait.Seconds(RewindDelay);
        _scrollRect.Position = IsVertical ? 1 : 0;
    }
}
