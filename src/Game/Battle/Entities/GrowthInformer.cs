/*
 * Tells the first player whether a building is growing, by switching between a looping plus and a
 * pause sign. OnFrame compares the population's state with _isGrowingEffectOn and starts or stops
 * the effect only when the two differ, so the loop is not restarted on each frame. The holder of
 * both signs is hidden for other owners and for inactive buildings.
 */
namespace Game.Battle.Entities;

/// <summary>The sign beside a building of the player: a rising plus while it grows, a pause while it is full.</summary>
public sealed class GrowthInformer(SceneObject holder, SceneObject plusObject, SceneObject pauseObject, params Vector3[] levelPositions)
    : Component
{
    private const float RiseHeight = 0.5f;
    private const float RiseSeconds = 2;
    private const float MoveSeconds = 0.5f;

    private readonly SceneObject _holder = holder;
    private readonly SceneObject _plusObject = plusObject;
    private readonly SceneObject _pauseObject = pauseObject;
    private readonly Vector3[] _levelPositions = levelPositions;
    private readonly SpriteRenderer _plusRenderer = plusObject.Get<SpriteRenderer>();
    private Vector3 _plusStartPos;
    private Building _building = null!;
    private Population _population = null!;
    private Tween? _growthSequence;
    private bool _isGrowingEffectOn = true;
    private int _currentLevel = -1;

    public void MoveToLevel(int level)
    {
        _currentLevel = level;
        // Levels outside the array take its nearest end: with three positions, level 5 uses index
        // 2 and level -1 uses index 0. The array needs at least one entry, because Math.Clamp
        // throws when its maximum is below its minimum.
        _holder.MoveLocalTo(_levelPositions[Math.Clamp(_currentLevel, 0, _levelPositions.Length - 1)], MoveSeconds).Tag(this);
    }

    protected override void OnCreate()
    {
        // Read before any tween moves the plus, as a stop puts it back here.
        _plusStartPos = _plusObject.LocalPosition;
        _building = GetInParents<Building>();
        _population = GetInParents<Population>();
    }

    protected override void OnStart()
    {
        StartGrowingEffect();

        // A level built late in a frame is painted before its first frame step.
        _holder.Active = _building.IsFirstPlayer;
    }

    protected override void OnFrame()
    {
        _holder.Active = _building is { IsFirstPlayer: true, IsInactive: false };
        // A disabled Population counts as not growing, so the pause sign shows even below the
        // limit.
        var isGrowing = !_population.IsFull && _population.Enabled;
        // The flag is left alone while the holder is hidden, so a change in the meantime is caught
        // on the first frame that shows it again.
        if (!_holder.Active || isGrowing == _isGrowingEffectOn)
        {
            return;
        }

        if (isGrowing)
        {
            StartGrowingEffect();
        }
        else
        {
            StopGrowingEffect();
        }
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    private void StartGrowingEffect()
    {
        ShowSign(isGrowing: true);
        // The plus climbs to local Y 0.5, not by 0.5, and keeps its own X and Z; the fade runs
        // over the same two seconds.
        _growthSequence ??= Tweens.Sequence()
            .Append(_plusObject.MoveLocalTo(_plusStartPos with { Y = RiseHeight }, RiseSeconds))
            .Join(_plusRenderer.FadeTo(0, RiseSeconds))
            .Loop()
            .Tag(this);

        // Restarting brings back the plus that the last stop left half faded.
        _growthSequence.Restart();
    }

    private void StopGrowingEffect()
    {
        ShowSign(isGrowing: false);
        _growthSequence?.Kill();
        _plusObject.LocalPosition = _plusStartPos;
    }

    private void ShowSign(bool isGrowing)
    {
        _isGrowingEffectOn = isGrowing;
        _plusObject.Active = isGrowing;
        _pauseObject.Active = !isGrowing;
    }
}
