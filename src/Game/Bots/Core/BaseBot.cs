using Game.Battle.Entities;

namespace Game.Bots.Core;

/// <summary>An opponent, as its manager sees it.</summary>
public abstract class BaseBot : Component
{
    public abstract string PresetName { get; }

    public abstract PlayerType Owner { get; }

    public abstract void SetPreset(BasePreset? preset);

    /// <summary>Starts the decision loop, or starts it afresh.</summary>
    public abstract void Initialize();

    public abstract void SetBuildings(Building[] objBuildings);

    public abstract void Stop();
}
