/*
 * Follows one finger from press to release while the game counts as started. TapDown picks the
 * first source, Drag looks up the building under the finger and Hover marks it as target or
 * toggles it as a source after a rest, and Release sends and clears the marks. Each lookup leaves
 * the finger's world point in _projectedPoint, which the dwell test reads, so the lookup has to
 * come first. _activeSources is the shared state; a building that is occupied leaves it, and a new
 * level empties it.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;
using Game.Battle.Level;

namespace Game.Battle.Input;

/// <summary>
/// Turns the finger into orders: down on an own building makes it a source, resting on one adds or drops it, and the release
/// sends from every source to the building under the finger.
/// </summary>
/// <param name="buildingMask">The layers of the touch colliders, each of which is on a child of its building.</param>
/// <param name="multiselectRange">How near to a building's centre the finger must rest, in world units.</param>
/// <param name="timeForMultiselectAdding">How many seconds it must rest there.</param>
public sealed class InputManager(LayerMask buildingMask, float multiselectRange = 1, float timeForMultiselectAdding = 0.25f) : Component
{
    private readonly LayerMask _buildingMask = buildingMask;
    private readonly float _multiselectRange = multiselectRange;
    private readonly float _timeForMultiselectAdding = timeForMultiselectAdding;
    private readonly List<Building> _activeSources = [];
    /// <summary>
    /// Reused by each lookup; colliders beyond the tenth under one point are not considered.
    /// </summary>
    private readonly Collider[] _hitResults = new Collider[10];
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly VibrationManager _vibrationManager = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private WorldCamera _cam = null!;
    private Building? _lastSelectedTargetBuilding;
    /// <summary>
    /// Set by a press alone and kept through the drag, so that Release can tell whether the touch
    /// began on a building.
    /// </summary>
    private Building? _buildingHitThisFrame;
    private Building? _buildingHitLastFrame;
    private bool _isTouchStartedOnBuilding;
    private bool _wasBuildingInteracted;
    private Vector3 _projectedPoint;
    private int _currentFingerId;
    private float _multiselectTimer;
    private TargetArrow _targetArrow = null!;

    /// <summary>Raised by a release that had sources and a target, even if its only source was the target.</summary>
    public static event Action? Sent;

    /// <summary>
    /// Moves _projectedPoint as well, like every lookup.
    /// </summary>
    public Building? GetClosestBuilding(Vector2 screenPoint) => GetBuildingUnderTouch(screenPoint);

    internal static void ResetProcessState() => Sent = null;

    protected override void OnCreate()
    {
        _cam = Runtime.Camera ?? throw new InvalidOperationException("Add the camera to the scene before the touch input.");
        _targetArrow = Get<TargetArrow>();
    }

    protected override void OnStart()
    {
        _levelController.LevelChanged += OnLevelChanged;
        Building.BuildingOccupied += OnBuildingOccupied;
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelChanged;
        Building.BuildingOccupied -= OnBuildingOccupied;
    }

    protected override void OnFrame()
    {
        if (!_gameplayController.IsGameStarted || Input.FirstFinger is not { } finger)
        {
            return;
        }

        if (finger is { WentDown: true, IsOverUi: false })
        {
            _currentFingerId = finger.Index;
            TapDown(finger.Position);
        }

        // Only the finger whose press was taken up may drag or release; while another one is
        // first, the frame is ignored.
        if (finger.Index != _currentFingerId)
        {
            return;
        }

        // Over the interface the drag stands still, but a release there still counts and uses the
        // target last hovered.
        if (finger is { IsTouching: true, IsOverUi: false })
        {
            Drag(finger.Position);
        }

        if (finger.Released)
        {
            Release();
        }
    }

    private void TapDown(Vector2 screenPoint)
    {
        _buildingHitThisFrame = GetBuildingUnderTouch(screenPoint);
        if (_buildingHitThisFrame is not { IsFirstPlayer: true } building)
        {
            return;
        }

        _isTouchStartedOnBuilding = true;
        if (!building.IsSelected)
        {
            AddSource(building);
        }
    }

    private void Drag(Vector2 screenPoint)
    {
        if (_activeSources.Count == 0 || !_isTouchStartedOnBuilding)
        {
            return;
        }

        var building = GetBuildingUnderTouch(screenPoint);
        // Leaving a building, even for empty ground, lets the next rest count again.
        if (building != _buildingHitLastFrame)
        {
            _wasBuildingInteracted = false;
        }

        if (building is null)
        {
            ClearTarget();
            _targetArrow.SetAim(null);
        }
        else
        {
            Hover(building);
        }

        // Stored last, because the checks above compare with the building of the previous frame.
        _buildingHitLastFrame = building;
    }

    private void Hover(Building building)
    {
        var isSource = _activeSources.Contains(building);
        // HasRestedOn stands last because it advances the timer and uses up the hover, which must
        // happen only where a toggle is allowed. The sole source cannot be dropped: with only A
        // chosen, resting on A does nothing, while with A and B, resting on B removes B.
        if (building.IsFirstPlayer && !_wasBuildingInteracted && (!isSource || _activeSources.Count > 1) && HasRestedOn(building))
        {
            if (isSource)
            {
                // Removal comes first, or ClearTarget would still find the building among the
                // sources and give it back its source mark. With the target cleared, the block
                // below marks the building as a plain target.
                RemoveBuilding(building);
                ClearTarget();
            }
            else
            {
                AddSource(building);
            }
        }

        if (building != _lastSelectedTargetBuilding)
        {
            ClearTarget();
            _lastSelectedTargetBuilding = building;
            building.SelectAsTarget();
        }
    }

    /// <summary>Runs the dwell timer. True once a hover: the finger must leave the building before it counts again.</summary>
    private bool HasRestedOn(Building building)
    {
        if (Vector3.Distance(building.Object.Position, _projectedPoint) >= _multiselectRange)
        {
            return false;
        }

        // A finger that comes straight into range starts at 0. With the default 0.25 s and frames
        // of 0.125 s, the timer reads 0, 0.125 and 0.25, so the third frame passes. Time spent out
        // of range returns above and is not counted.
        _multiselectTimer = building == _buildingHitLastFrame ? _multiselectTimer + Clock.Delta : 0;
        if (_multiselectTimer < _timeForMultiselectAdding)
        {
            return false;
        }

        _multiselectTimer = 0;
        _wasBuildingInteracted = true;
        return true;
    }

    private void Release()
    {
        var target = _lastSelectedTargetBuilding;
        if (_activeSources.Count > 0 && target is not null)
        {
            // A building that is both source and target sends nothing to itself. The query walks
            // the live list, so SendTo must not change the sources.
            foreach (var source in _activeSources.Where(source => source != target))
            {
                source.SendTo(target);
            }

            Sent?.Invoke();
            ClearSources();
        }

        // Matters when there is no target, as over empty ground: the sources are deselected
        // without sending. After a send the list is already empty.
        if (_buildingHitThisFrame is not null)
        {
            ClearSources();
        }

        _targetArrow.RemoveAim();
        if (target is not null)
        {
            _targetArrow.SetAim(target.Object);
            // The sources are gone by now, so a building that was both source and target loses its
            // marks for good.
            ClearTarget();
        }
    }

    private void AddSource(Building building)
    {
        _activeSources.Add(building);
        building.SelectAsSource();
        _targetArrow.CreateArrow(building);
        _vibrationManager.VibratePeek();
    }

    private void RemoveBuilding(Building building)
    {
        // Occupation is reported for buildings that are not sources too; those must cause neither
        // an arrow change nor a vibration.
        if (_activeSources.Remove(building))
        {
            _targetArrow.HideArrow(building);
            _vibrationManager.VibratePeek();
        }
    }

    private void ClearSources()
    {
        _activeSources.ForEach(source => source.Deselect());
        _activeSources.Clear();
    }

    private void ClearTarget()
    {
        if (_lastSelectedTargetBuilding is not { } target)
        {
            return;
        }

        // Deselecting takes both marks off; a source that the finger merely leaves keeps its own.
        _lastSelectedTargetBuilding = null;
        target.Deselect();
        if (_activeSources.Contains(target))
        {
            target.SelectAsSource();
        }
    }

    private Building? GetBuildingUnderTouch(Vector2 screenPoint)
    {
        _projectedPoint = _cam.ToBattlePlane(screenPoint);
        var hits = 0;
        // The count is tested before MoveNext, so a full buffer ends the loop without a write past
        // its end.
        for (var overlaps = Physics.AtPoint(_projectedPoint.AsVector2(), _buildingMask); hits < _hitResults.Length && overlaps.MoveNext();)
        {
            _hitResults[hits++] = overlaps.Current;
        }

        Building? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var hit in _hitResults.AsSpan(0, hits))
        {
            var building = hit.Object.Parent!.Get<Building>();
            var distance = Vector3.Distance(hit.Object.Position, _projectedPoint);
            // Distance runs to the touch collider's centre, not the building's. With centres 0.4
            // and 0.7 away the first wins, and on a tie the earlier hit stays. Inactive buildings
            // are passed over, so the answer can be null even with hits.
            if (!building.IsInactive && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (building, distance);
            }
        }

        return nearest;
    }

    private void OnBuildingOccupied(Building building, PlayerType owner) => RemoveBuilding(building);

    private void OnLevelChanged(LevelInfo level)
    {
        // The old level's buildings are let go without Deselect, and no reference to them may
        // outlast the change.
        _activeSources.Clear();
        (_lastSelectedTargetBuilding, _buildingHitThisFrame, _buildingHitLastFrame) = (null, null, null);
    }
}
