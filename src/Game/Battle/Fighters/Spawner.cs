using Game.Battle.Entities;
using Game.Battle.Lanes;
using Game.Battle.Level;
using Tarnis.Extensions;

namespace Game.Battle.Fighters;

/// <summary>Turns its building's order to send into waves of fighters.</summary>
public sealed class Spawner(Func<Fighter> fighter) : Component
{
    public const int UNITS_PER_WAVE = 5;

    /// <summary>How many building scales a wave walks before the next one leaves.</summary>
    public const float BURST_WAVES_LEN = 0.75f;

    /// <summary>The share of the lane's width between two fighters of a wave.</summary>
    private const float FileSpacing = 0.25f;

    private readonly Func<Fighter> _fighter = fighter;
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly ObjectPool _pool = null!;
    private AsyncFunc _spawnRoutine = null!;
    private int _targetAmount;
    private Building? _targetBuilding;
    private Building _selfBuilding = null!;
    private PathNode[]? _path;

    public float FighterSpeed => Object.LocalScale.X * Fighter.NORMAL_SPEED;

    /// <summary>Seconds between waves. Spacing and speed both grow with the scale, so it is the same for every building.</summary>
    public float GetBurstDelay() => BURST_WAVES_LEN / Fighter.NORMAL_SPEED;

    /// <summary>Replaces the running send. The first wave leaves before this returns.</summary>
    public void SpawnAndSend(int amount, Building target, PathNode[] path)
    {
        (_targetAmount, _targetBuilding, _path) = (amount, target, path);
        _spawnRoutine.Start();
    }

    public void StopSending()
    {
        _spawnRoutine.Stop();
        (_targetAmount, _targetBuilding, _path) = (0, null, null);
    }

    protected override void OnCreate()
    {
        _spawnRoutine = new AsyncFunc(this, Send);
        _selfBuilding = Get<Building>();
    }

    private static Vector3[] GetWorld(PathNode[] path) => Lane.MidLine(path);

    private IEnumerator<Wait> Send()
    {
        var target = _targetBuilding!;
        var taken = TakeWave();
        var rotation = Degrees.Of(target.Object.Position - Object.Position);
        var groupNum = FighterGroupsSystem.CreateNewGroup(GetWorld(_path!), FighterSpeed, _selfBuilding.Owner, target, _selfBuilding);
        while (taken > 0)
        {
            _targetAmount -= taken;
            BurstWave(taken, rotation, groupNum, taken);
            yield return Wait.Seconds(GetBurstDelay());
            taken = TakeWave();
        }

        (_targetAmount, _targetBuilding) = (0, null);
    }

    private int TakeWave() => _selfBuilding.RemovePopulation(Math.Min(_targetAmount, UNITS_PER_WAVE));

    /// <summary>The centre first, then right and left of it in turn.</summary>
    private void BurstWave(int count, float rotation, int groupNum, int allocated)
    {
        for (var i = 0; i < count; i++)
        {
            var file = (i + 1) / 2 * (i % 2 == 1 ? 1 : -1);
            CreateEntity(Object.Position, rotation, _targetBuilding!, 0.5f + file * FileSpacing, groupNum, i < allocated ? 1 : 0);
        }
    }

    private void CreateEntity(Vector3 pos, float rot, Building target, float step, int groupNum, int amount)
    {
        var created = _pool.Take(_fighter, _levelController.CurrentLevel!.Object, pos, rot);
        created.Object.LocalScale = new Vector3(Object.LocalScale.X);
        _container.Inject(created.Object);
        created.Init(_selfBuilding.Owner, target, step, _path!, amount, FighterSpeed);
        FighterGroupsSystem.AddFighterToGroup(groupNum, created);
    }
}
