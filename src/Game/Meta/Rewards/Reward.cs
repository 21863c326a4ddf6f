namespace Game.Meta.Rewards;

/// <summary>A prize that was drawn.</summary>
public abstract class Reward
{
    public abstract string Type { get; }
}
