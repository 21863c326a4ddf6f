namespace Game.Meta.Upgrades;

/// <summary>What the player can improve: start population, growth rate, or earnings while away.</summary>
public enum UpgradeType
{
    Start = 0,
    Spawn = 1,
    Offline = 2,
}
