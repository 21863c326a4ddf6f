using Game.Battle.Entities;

namespace Game.Bots.Simulation;

/// <summary>A building in the planners' model. Times are seconds since the snapshot.</summary>
public record struct BuildingModel
{
    public PlayerType Owner;

    /// <summary>Units per second.</summary>
    public float SpawnRate;

    /// <summary>The building's index in the stage, and this record's in a state.</summary>
    public int Id;

    public float CurrentPopulation;
    public float SpawnLimit;
    public float FighterSpeed;
    public Vector3 Position;

    /// <summary>The last departure or arrival, which blocks growth for a moment.</summary>
    public float LastActionTimestamp;

    /// <summary>Seconds between two waves.</summary>
    public float BurstDelay;

    /// <summary>Half the width of the building's lanes.</summary>
    public float BurstWidth;
}
