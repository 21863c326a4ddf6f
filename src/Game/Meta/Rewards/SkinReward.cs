using Tarnis.SkinSystem;

namespace Game.Meta.Rewards;

/// <summary>A skin as a prize.</summary>
public sealed class SkinReward(Skin skin) : Reward
{
    public readonly Skin Skin = skin;

    public override string Type => "Skin";
}
