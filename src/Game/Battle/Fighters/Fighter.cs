using Game.Battle.Entities;
using Game.Battle.Lanes;

namespace Game.Battle.Fighters;

/// <summary>One unit on its way along a lane. It comes from the pool, and goes back when it arrives or meets an enemy.</summary>
/// <param name="radius">Of the circle in which it looks for an enemy's collider.</param>
public sealed class Fighter(float radius, Func<DeathEffect> deathEffect, LayerMask enemyLayerMask) : Component
{
    /// <summary>World units a second, for each unit of the building's scale.</summary>
    public const float NORMAL_SPEED = 3;

    /// <summary>A way point counts as reached within this many of the fighter's scales.</summary>
    private const float DISTANCE_TOLERANCE = 0.5f;

    private readonly float _radius = radius;
    private readonly Func<DeathEffect> _deathEffect = deathEffect;
    private readonly LayerMask _enemyLayerMask = enemyLayerMask;
    private readonly Queue<Vector3> _path = new(4);
    [Inject] private readonly ObjectPool _pool = null!;
    private PlayerType _owner;
    private Building? _target;
    private FighterSkinSetter _skinSetter = null!;
    private bool _isDied = true;
    private int _amount = 1;
    private float _speed = 5;
    private int _flightNumber;

    // The head of the queue is read twice a frame; a copy here spares a crowd that many cache misses.
    private Vector3 _waypoint;

    public static event Action<Fighter>? FighterCreated;

    /// <summary>Raised for arrivals too, but not for the fighters that a destroyed level hands back to the pool.</summary>
    public static event Action<Fighter>? FighterDied;

    /// <summary>Raised right after <see cref="FighterDied"/>. Its listeners are dropped when the flight ends.</summary>
    public event Action? Died;

    public PlayerType Owner => _owner;

    public float Speed => _speed;

    public int Amount => _amount;

    public bool IsInFlight => !_isDied;

    public Flight Flight => new(this, _flightNumber);

    /// <param name="step">Where across the lane it walks, from 0 at the left edge to 1 at the right.</param>
    public void Init(PlayerType owner, Building target, float step, PathNode[] path, int amount, float speed)
    {
        if (!_isDied)
        {
            Log.Error("DOUBLE INIT");
        }

        (_owner, _target, _amount, _speed, _isDied) = (owner, target, amount, speed, false);
        _flightNumber++;
        _path.Clear();
        foreach (var node in path)
        {
            _path.Enqueue(node.GetPointByStep(step));
        }

        _path.TryPeek(out _waypoint);
        Get<Collider>().Group = (int)owner;
        _skinSetter = Get<FighterSkinSetter>();
        _skinSetter.SetSkin(owner);
        PlayForPlayer("fly");
        FighterCreated?.Invoke(this);
    }

    public Vector3 GetWaypoint() => _path.Count > 0 ? _waypoint : Object.Position;

    public void CheckDestination()
    {
        if (_path.Count > 0 && Vector3.Distance(Object.Position, _waypoint) <= Object.LocalScale.X * DISTANCE_TOLERANCE)
        {
            _path.Dequeue();
            _path.TryPeek(out _waypoint);
        }

        if (_path.Count == 0 && !_isDied)
        {
            var isWelcome = _target is { IsAlive: true } && _target.TryOccupy(this);
            Die(withoutEffect: true, isSoundDisabled: isWelcome);
        }
    }

    public void Die(bool withoutEffect, bool isSoundDisabled)
    {
        if (_isDied)
        {
            return;
        }

        _isDied = true;
        if (!isSoundDisabled)
        {
            PlayForPlayer("hit");
        }

        if (!withoutEffect)
        {
            _pool.Take(_deathEffect, null, Object.Position).Play(_pool, Object.LocalScale, _skinSetter.Color);
        }

        _path.Clear();
        FighterDied?.Invoke(this);
        Died?.Invoke();
        _pool.Return(this);
    }

    internal static void ResetProcessState() => (FighterCreated, FighterDied) = (null, null);

    protected override void OnFrame()
    {
        if (!_isDied && FindTouchingEnemy() is { } enemy)
        {
            Die(withoutEffect: false, isSoundDisabled: false);
            enemy.Die(withoutEffect: true, isSoundDisabled: false);
        }
    }

    protected override void OnDisable() => (_isDied, _target, Died) = (true, null, null);

    /// <summary>The nearest one, so that two ranks that meet pair off file by file and nobody slips through a gap.</summary>
    private Fighter? FindTouchingEnemy()
    {
        var position = Object.Position;
        Fighter? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var collider in Physics.InCircle(position.AsVector2(), _radius, _enemyLayerMask, exceptGroup: (int)_owner))
        {
            if (collider.Object.FindInParents<Fighter>() is { _isDied: false } other
                && Vector3.DistanceSquared(other.Object.Position, position) is var distance && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (other, distance);
            }
        }

        return nearest;
    }

    private void PlayForPlayer(string sound)
    {
        if (_owner == PlayerType.First)
        {
            Audio.Play(sound, delay: Random.Range(0, 0.2f), volume: Random.Range(0.8f, 1), pitch: Random.Range(0.8f, 1.2f));
        }
    }
}
