/*
 * Fires at fighters at a steady pace and draws each shot as a line from the muzzle. OnFrame lets
 * one attempt through per pause, FindTarget picks the fighter, and Shoot runs a tagged sequence of
 * turn, ray with recoil, hit and fade. The target is passed on as a Flight, which carries the
 * flight number besides the fighter, because the hit comes later than the aim and fighters are
 * reused. The shots share one LineRenderer, one barrel and one tag, so a new shot cuts off
 * whatever is left of the last.
 */
using Game.Battle.Fighters;

namespace Game.Battle.Entities;

/// <summary>A turret that shoots the nearest fighter in reach that does not belong to its building's owner.</summary>
/// <param name="gunHolder">Turns toward the target.</param>
/// <param name="gunTriangleVisual">The barrel, which recoils.</param>
/// <param name="gunPoint">The muzzle.</param>
/// <param name="towerRadius">The circle that shows the reach; it is one unit across at scale 1.</param>
/// <param name="fireRate">Shots a second.</param>
/// <param name="shootRayMultiplier">The ray's width at its strongest.</param>
public sealed class Tower(
    LayerMask layerMask,
    SceneObject gunHolder,
    SceneObject gunTriangleVisual,
    SceneObject gunPoint,
    SceneObject towerRadius,
    float radius = 2,
    float fireRate = 2,
    float shootRayMultiplier = 2) : Component, IGizmoDrawer
{
    private const float EFFECT_DURATION = 0.1f;

    /// <summary>How far the barrel recoils, and also the seconds that each of its two moves takes.</summary>
    private const float GUN_RECOIL_DISTANCE = 0.05f;

    private static readonly TweenedProperty<LineRenderer, float> RayWidth = new(ray => ray.Width, (ray, v) => ray.Width = v, float.Lerp);

    /// <summary>
    /// Moves only the far end, so the line must already hold two points, which GatherRayAtMuzzle
    /// sees to.
    /// </summary>
    private static readonly TweenedProperty<LineRenderer, Vector3> RayEnd =
        new(ray => ray.Points[1], (ray, v) => ray.Points[1] = v, Vector3.Lerp);

    private readonly LayerMask _layerMask = layerMask;
    private readonly SceneObject _gunHolder = gunHolder;
    private readonly SceneObject _gunTriangleVisual = gunTriangleVisual;
    private readonly SceneObject _gunPoint = gunPoint;
    private readonly SceneObject _towerRadius = towerRadius;
    private readonly float _shootRayMultiplier = shootRayMultiplier;
    private float _radius = radius;
    private float _fireRate = fireRate;
    private Building _building = null!;
    private double _lastShotTime;
    private float _pauseBetweenShots;
    private LineRenderer _shootLineRenderer = null!;

    public float FireRate => _fireRate;

    public float Radius => _radius;

    public void SetRadius(float radius)
    {
        _radius = radius;
        // The scale is a diameter: a reach of 2 needs a circle 4 units across.
        _towerRadius.ScaleTo(2 * radius, EFFECT_DURATION);
    }

    public void SetFireRate(float fireRate)
    {
        _fireRate = fireRate;
        _pauseBetweenShots = 1 / fireRate;
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (Enabled)
        {
            gizmos.Circle(Object.Position, _radius, Color.Red);
        }
    }

    protected override void OnCreate()
    {
        _building = GetInParents<Building>();
        _shootLineRenderer = GetInChildren<LineRenderer>();
        // Handing the field to its own setter derives _pauseBetweenShots, which would otherwise
        // stay 0 and let an attempt through on each frame.
        SetFireRate(_fireRate);
    }

    protected override void OnEnable() => _gunHolder.Active = _towerRadius.Active = true;

    protected override void OnDisable() => _gunHolder.Active = _towerRadius.Active = false;

    protected override void OnFrame()
    {
        var now = Object.Scene!.Age;
        if (now - _lastShotTime < _pauseBetweenShots)
        {
            return;
        }

        // Set whether or not a target turns up, so the physics search runs at the fire rate and
        // not on each frame. A fighter that enters just after an empty search waits up to a full
        // pause, 0.5 seconds at the default rate.
        _lastShotTime = now;
        if (FindTarget() is { } target)
        {
            Shoot(target.Flight);
        }
    }

    private Fighter? FindTarget()
    {
        var position = Object.Position;
        Fighter? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var collider in Physics.InCircle(position.AsVector2(), _radius, _layerMask))
        {
            // The collider may sit on a child of the fighter, hence the search upward. Squared
            // distances give the same order as real ones and spare the square root; at equal
            // distances the first one found stays.
            if (collider.Object.FindInParents<Fighter>() is { Owner: not PlayerType.Neutral } fighter && fighter.Owner != _building.Owner
                && Vector3.DistanceSquared(fighter.Object.Position, position) is var distance && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (fighter, distance);
            }
        }

        return nearest;
    }

    private void Shoot(Flight target)
    {
        var ray = _shootLineRenderer;
        var end = target.Fighter.Object.Position;
        // Rest is taken as local X 0 and not as the present X, since a shot cut off in mid-recoil
        // can leave the barrel pulled back.
        var barrelRest = _gunTriangleVisual.LocalPosition with { X = 0 };
        ray.Width = 0;
        GatherRayAtMuzzle();
        // The last shot's sequence may still be running, and would write to the same ray and
        // barrel.
        Tweens.Kill(this);
        // The turn takes 0.1 seconds, ray and recoil 0.05 together, so the hit falls at 0.15; the
        // barrel's return takes 0.05 and the fade 0.1, which makes 0.3 in all. The ray is gathered
        // again after the turn because the muzzle may have moved with it. Its end stays where the
        // fighter was when the shot began, while the hit goes by the flight and not by the place.
        Tweens.Sequence()
            .Append(_gunHolder.TurnTo(Degrees.Of(end - Object.Position), EFFECT_DURATION))
            .Call(GatherRayAtMuzzle)
            .Append(RayEnd.To(ray, end, GUN_RECOIL_DISTANCE))
            .Join(RayWidth.To(ray, _shootRayMultiplier, GUN_RECOIL_DISTANCE))
            .Join(_gunTriangleVisual.MoveLocalTo(barrelRest with { X = -GUN_RECOIL_DISTANCE }, GUN_RECOIL_DISTANCE))
            .Call(() => Hit(target))
            .Append(_gunTriangleVisual.MoveLocalTo(barrelRest, GUN_RECOIL_DISTANCE))
            .Append(RayWidth.To(ray, 0, EFFECT_DURATION))
            .Then(ray.Points.Clear)
            .Tag(this);
    }

    private static void Hit(Flight target)
    {
        // The fighter may have died since it was aimed at, and be on its way again for another send.
        if (target.IsUnderWay)
        {
            target.Fighter.Die(withoutEffect: false, isSoundDisabled: false);
        }
    }

    /// <summary>
    /// Both points start at the muzzle, so the line has no length until RayEnd draws the second one
    /// out. Clearing first keeps the count at two even when the last sequence was killed before its
    /// own clearing step.
    /// </summary>
    private void GatherRayAtMuzzle()
    {
        _shootLineRenderer.Points.Clear();
        _shootLineRenderer.Points.AddRange(_gunPoint.Position, _gunPoint.Position);
    }
}
