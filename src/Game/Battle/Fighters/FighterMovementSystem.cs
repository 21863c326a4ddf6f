/*
 * Keeps a list of flights that grows when a fighter is created and is emptied when the level
 * changes or is destroyed. A death only raises a flag; the next frame sweeps out the ended flights
 * before anything moves. Move then copies way points, speeds and scene objects into buffers that
 * share one index and runs the job over them. Arrival checks follow in a second pass, once the job
 * has been run for the whole list.
 */
using Game.Battle.Lanes;
using Game.Battle.Level;

namespace Game.Battle.Fighters;

/// <summary>Moves every fighter in one parallel job a frame, then lets each check whether it has arrived.</summary>
public sealed class FighterMovementSystem : Component
{
    private const float RotationSpeed = 10;

    private readonly List<Flight> _fighters = [];
    private readonly List<SceneObject> _transforms = [];
    private readonly ParallelJob<MovingJob> _job = new();
    [Inject] private readonly LevelController _levelController = null!;
    private Vector3[] _destinations = [];
    private float[] _speeds = [];
    private bool _hasEndedFlights;

    protected override void OnCreate()
    {
        Fighter.FighterCreated += OnFighterCreated;
        Fighter.FighterDied += OnFighterDied;
        _levelController.LevelChanged += OnLevelChanged;
        _levelController.LevelDestroyed += _fighters.Clear;
    }

    protected override void OnDestroy()
    {
        Fighter.FighterCreated -= OnFighterCreated;
        Fighter.FighterDied -= OnFighterDied;
        _levelController.LevelChanged -= OnLevelChanged;
        _levelController.LevelDestroyed -= _fighters.Clear;
    }

    protected override void OnFrame()
    {
        // Must come before Move: fighters are pooled, so one that died and was sent again would
        // stand in the list twice and be moved twice in a frame.
        if (_hasEndedFlights)
        {
            _hasEndedFlights = false;
            _fighters.RemoveAll(static flight => !flight.IsUnderWay);
        }

        Move();
        for (var i = 0; i < _fighters.Count; i++)
        {
            // A fighter may have died earlier in this same pass, and its entry stays until the
            // next sweep.
            if (_fighters[i].IsUnderWay)
            {
                _fighters[i].Fighter.CheckDestination();
            }
        }
    }

    private void Move()
    {
        // The arrays take the list's capacity, not its count, so they are replaced only after the
        // list itself has grown. Both are made together, so one length speaks for both.
        if (_speeds.Length < _fighters.Count)
        {
            _destinations = new Vector3[_fighters.Capacity];
            _speeds = new float[_fighters.Capacity];
        }

        _transforms.Clear();
        for (var i = 0; i < _fighters.Count; i++)
        {
            var fighter = _fighters[i].Fighter;
            (_destinations[i], _speeds[i]) = (fighter.GetWaypoint(), fighter.Speed);
            _transforms.Add(fighter.Object);
        }

        _job.Run(new MovingJob(_destinations, RotationSpeed, _speeds, Clock.Delta), _transforms);
    }

    private void OnFighterCreated(Fighter fighter) => _fighters.Add(fighter.Flight);

    // Fighters die while the list is walked, so the dead leave it in one sweep before the next step.
    private void OnFighterDied(Fighter fighter) => _hasEndedFlights = true;

    private void OnLevelChanged(LevelInfo level) => _fighters.Clear();

    /// <summary>Turns and moves one fighter toward its way point.</summary>
    private readonly record struct MovingJob(Vector3[] Destinations, float RotationSpeed, float[] LinearSpeeds, float DeltaTime)
        : IObjectJob
    {
        public void Execute(int index, SceneObject target)
        {
            var position = target.Position;
            var direction = Lane.Direction(position, Destinations[index]);
            // Turns by a share of the angle that is left, so the turn slows as it closes: a frame
            // of 0.02 s covers 10 * 0.02 = 0.2 of it.
            target.Angle = Degrees.Lerp(target.Angle, Degrees.Of(direction), RotationSpeed * DeltaTime);
            target.Position = position + direction * LinearSpeeds[index] * DeltaTime;
        }
    }
}
