using Tarnis.SkinSystem;

namespace Game.Meta.Skins;

/// <summary>A skin of this game: it has a price, a lock, and levels from which the player and the bots may have it.</summary>
public abstract class RiskSkin(SkinTerms terms) : Skin(terms.Id, terms.Groups, terms.IsAvailable, terms.IsIgnorePrefs)
{
    private const string LOCKED_PREFIX = "Skin__locked_";

    private readonly CostType _costType = terms.CostType;
    private readonly int _cost = terms.Cost;
    private readonly float _weightForBot = terms.WeightForBot;
    private readonly float _additionalWeight = terms.AdditionalWeight;
    private readonly int _playerLevelUnlock = terms.PlayerLevelUnlock;
    private readonly int _enemyLevelUnlock = terms.EnemyLevelUnlock;
    private bool _isLocked = terms.IsLocked;

    public CostType CostType => _costType;

    public bool IsCostSoft => _costType == CostType.Soft;

    public int Cost => _cost;

    public float Weight => _weightForBot;

    public float AdditionalWeight => _additionalWeight;

    /// <summary>A locked skin cannot be worn, even if it is available: the gift box hands its skins out locked.</summary>
    public bool IsLocked => _isLocked;

    public int PlayerLevelUnlock => _playerLevelUnlock;

    public int EnemyLevelUnlock => _enemyLevelUnlock;

    public bool IsOpenAt(int level, bool isFirstPlayer) => (isFirstPlayer ? _playerLevelUnlock : _enemyLevelUnlock) <= level;

    public void SetLocked(bool isLocked)
    {
        _isLocked = isLocked;
        SaveRiskInfo();
    }

    /// <summary>Makes the skin the player's for good. It must be available too, or the gift box could draw it and lock it again.</summary>
    public void Unlock()
    {
        SetAvailable(true);
        SetLocked(false);
    }

    public void SaveRiskInfo() => Preferences.SetInt(LOCKED_PREFIX + Id, _isLocked ? 1 : 0);

    public void LoadRiskInfo()
    {
        if (!IsIgnorePrefs && Preferences.HasKey(LOCKED_PREFIX + Id))
        {
            _isLocked = Preferences.GetInt(LOCKED_PREFIX + Id) == 1;
        }
    }
}
