using Game.Battle.Entities;
using Game.Battle.Lanes;

namespace Game.Battle.Fighters;

/// <summary>The record of one send, kept for the bots' planners.</summary>
public sealed class FighterGroup(int id, Vector3[] path, float speed, PlayerType owner, Building target, Building source)
{
    private readonly int _id = id;
    private Action? _countDeath;

    /// <summary>The group's fighters that are in flight.</summary>
    public int Amount { get; private set; }

    public PlayerType Owner { get; } = owner;

    /// <summary>The lane's mid-line.</summary>
    public Vector3[] Path { get; } = path;

    /// <summary>When the last wave left.</summary>
    public double StartTimestamp { get; private set; } = Now;

    public float Speed { get; } = speed;

    public Building Target { get; } = target;

    public Building Source { get; } = source;

    public float BurstWidth => Source.BurstWidth;

    public float BurstDelay => Source.BurstDelay;

    private static double Now => Runtime.Current.Clock.Now;

    public float GetPathLen() => Lane.Length(Path);

    public void AddFighter(Fighter fighter)
    {
        Amount++;
        StartTimestamp = Now;
        fighter.Died += _countDeath ??= () => Amount--;
    }

    /// <summary>Frees the record's slot once its fighters are gone and the last wave would have walked the whole lane.</summary>
    public void Check()
    {
        if (Amount <= 0 && (Now - StartTimestamp) * Speed / GetPathLen() >= 1)
        {
            FighterGroupsSystem.RemoveGroup(_id);
        }
    }
}
