using Game.Battle.Entities;

namespace Game.Battle.Fighters;

/// <summary>A ring of the latest sends. A new record takes the next slot, even from a group that is still in flight.</summary>
public static class FighterGroupsSystem
{
    private static readonly FighterGroup?[] _groups = new FighterGroup?[100];
    private static int _lastIndex = -1;

    /// <summary>Answers the new record's slot.</summary>
    public static int CreateNewGroup(Vector3[] path, float speed, PlayerType owner, Building target, Building source)
    {
        _lastIndex = (_lastIndex + 1) % _groups.Length;
        _groups[_lastIndex] = new FighterGroup(_lastIndex, path, speed, owner, target, source);
        foreach (var group in _groups)
        {
            group?.Check();
        }

        return _lastIndex;
    }

    public static void AddFighterToGroup(int group, Fighter fighter) => _groups[group]?.AddFighter(fighter);

    public static void RemoveGroup(int id) => _groups[id] = null;

    public static FighterGroup[] GetActiveGroups() => [.. _groups.OfType<FighterGroup>()];

    /// <summary>The numbering goes on from the last slot used.</summary>
    public static void Clear() => Array.Clear(_groups);

    internal static void ResetProcessState()
    {
        Clear();
        _lastIndex = -1;
    }
}
