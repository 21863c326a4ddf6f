/*
 * Shows a lane by dropping point objects along its middle, one after another, under the line
 * renderer's object, and rebuilding the curve after each. Visualize hands the building's lane to
 * the CreatePath routine, and Hide stops it. OnCreate makes the routine, so it must run before
 * either.
 */
using Game.Battle.Entities;
using Game.Battle.Lanes;
using Tarnis.Extensions;

namespace Game.Battle.Input;

/// <summary>Previews the lane between two buildings as a smooth line that draws itself.</summary>
/// <param name="pointsOnPath">A point is placed on every this many cross-sections, and on the last.</param>
public sealed class TargetPath(LineRenderer lineRenderer, float pathDrawingDurationSec = 1, int pointsOnPath = 4) : Component
{
    private readonly LineRenderer _lineRenderer = lineRenderer;
    private readonly float _pathDrawingDurationSec = pathDrawingDurationSec;
    private readonly int _pointsOnPath = pointsOnPath;
    private AsyncFunc<PathNode[]> _createPathRoutine = null!;
    private CurvedLine _curvedLineRenderer = null!;

    public void Visualize(Building source, Building target)
    {
        // Without a lane to the target nothing starts, and a line already shown stays.
        if (source.GetPath(target) is { } path)
        {
            _createPathRoutine.Start(path);
        }
    }

    public void Hide()
    {
        // The routine stops first, or it would go on adding points after the line is cleared.
        _createPathRoutine.Stop();
        _lineRenderer.Points.Clear();
        _lineRenderer.Enabled = false;
    }

    protected override void OnCreate()
    {
        _createPathRoutine = new AsyncFunc<PathNode[]>(this, CreatePath);
        _curvedLineRenderer = GetInChildren<CurvedLine>();
    }

    private IEnumerator<Wait> CreatePath(PathNode[] path)
    {
        _lineRenderer.Object.DestroyAllChildren();
        _lineRenderer.Points.Clear();
        _lineRenderer.Enabled = true;
        for (var i = 0; i < path.Length; i++)
        {
            // With 4 sections and a spacing of 4, points fall on 0 and 3, so both ends show.
            if (i % _pointsOnPath == 0 || i == path.Length - 1)
            {
                var point = _lineRenderer.Object.AddChild("LinePoint");
                point.Position = path[i].GetPointByStep(0.5f);
                point.Add(new CurvedLinePoint());
                _curvedLineRenderer.Rebuild();
            }

            yield return Wait.Seconds(_pathDrawingDurationSec / path.Length);
        }
    }
}
