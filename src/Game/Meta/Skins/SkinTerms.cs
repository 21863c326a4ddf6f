namespace Game.Meta.Skins;

public enum CostType
{
    Soft = 0,
    Ads = 1,
}

/// <summary>What every kind of <see cref="RiskSkin"/> is made from, whatever it looks like.</summary>
public sealed record SkinTerms(string Id, params string[] Groups)
{
    public bool IsAvailable { get; init; }

    public bool IsIgnorePrefs { get; init; }

    public CostType CostType { get; init; }

    public int Cost { get; init; }

    public float WeightForBot { get; init; } = 100;

    public float AdditionalWeight { get; init; }

    public bool IsLocked { get; init; }

    public int PlayerLevelUnlock { get; init; }

    public int EnemyLevelUnlock { get; init; }
}
