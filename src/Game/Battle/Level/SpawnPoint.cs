using Game.Battle.Entities;

namespace Game.Battle.Level;

/// <summary>Marks the building below it as the start of the player or of a bot.</summary>
public sealed class SpawnPoint(SpawnPoint.SpawnType spawnType) : Component, IGizmoDrawer
{
    private readonly SpawnType _spawnType = spawnType;
    private Building _selected = null!;

    public enum SpawnType
    {
        Player,
        Bot,
    }

    public SpawnType Type => _spawnType;

    /// <summary>The building, once it has been given its owner.</summary>
    public Building Selected => _selected;

    public void SetOwner(PlayerType owner)
    {
        _selected = GetInChildren<Building>();
        _selected.SetStartOwner(owner);
    }

    public void DrawGizmos(Gizmos gizmos) => gizmos.Disc(Object.Position, 0.25f, _spawnType == SpawnType.Player ? Color.Blue : Color.Red);
}
