/*
 * Holds the player's three upgrade levels and answers what each owner gets in battle, what an
 * upgrade costs and what a level pays. Levels are read from storage in OnCreate and saved on each
 * change through their properties, while the numbers come from MetaConfig's curves. Paid upgrades
 * go through Sell and free ones through Grant; both end by raising Upgraded. The currency is
 * fetched in OnStart, so nothing can be sold before then.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;
using Tarnis.Currency;
using Tarnis.Extensions;

namespace Game.Meta.Upgrades;

/// <summary>Keeps and sells the player's upgrades, and turns the curves into every owner's battle parameters.</summary>
/// <param name="loseMultiplier">The share of a level's reward that a defeat pays.</param>
public sealed class MetaController(MetaConfig metaConfig, float loseMultiplier = 0.2f) : Component
{
    /// <summary>
    /// The setters and OnCreate share these keys; under a changed key, levels already stored would
    /// no longer be found.
    /// </summary>
    private const string StartPopulationKey = "player-start-population";
    private const string SpawnLevelKey = "player-spawn-level";
    private const string OfflineLevelKey = "player-offline-level";
    private const string UpgradeSound = "upgrade";

    /// <summary>An upgrade was granted for a video; <see cref="Upgraded"/> follows.</summary>
    public Action? UpgradedForFree;

    /// <summary>
    /// Raised after the new level is saved, for paid and free upgrades alike.
    /// </summary>
    public Action? Upgraded;

    private readonly MetaConfig _metaConfig = metaConfig;
    private readonly float _loseMultiplier = loseMultiplier;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    private Currency _soft = null!;
    private int _playerStartPopulation;
    private int _playerSpawnLevel;
    private int _playerOfflineLevel;

    /// <summary>
    /// Only exposed here: GetReward returns the full sum, and the caller applies this share.
    /// </summary>
    public float LoseMultiplier => _loseMultiplier;

    public int PlayerStartPopulationLevel
    {
        get => _playerStartPopulation;
        // Sets the field and the stored value together; writing to the field alone would lose the
        // upgrade at the next launch.
        private set => _playerStartPopulation = Save(StartPopulationKey, value);
    }

    public int PlayerSpawnLevel
    {
        get => _playerSpawnLevel;
        private set => _playerSpawnLevel = Save(SpawnLevelKey, value);
    }

    public int PlayerOfflineLevel
    {
        get => _playerOfflineLevel;
        private set => _playerOfflineLevel = Save(OfflineLevelKey, value);
    }

    private int AbsoluteLevel => _gameplayController.AbsoluteLevelNum;

    public float GetStartPopulation(PlayerType owner) => StartPopulationOf(owner, stepsAhead: 0);

    /// <summary>
    /// One step ahead is the next upgrade for the player, but the next absolute level for neutrals
    /// and bots.
    /// </summary>
    public float GetNextStartPopulation(PlayerType owner) => StartPopulationOf(owner, stepsAhead: 1);

    /// <summary>Units a second.</summary>
    public float GetPopulationRate(PlayerType owner) => PopulationRateOf(owner, stepsAhead: 0);

    public float GetNextPopulationRate(PlayerType owner) => PopulationRateOf(owner, stepsAhead: 1);

    /// <summary>
    /// The player and the bots share one limit, which follows the absolute level; no upgrade raises
    /// it.
    /// </summary>
    public float GetBuildingPopulationLimit(PlayerType owner) =>
        owner == PlayerType.Neutral ? _metaConfig.GetNeutralCap(AbsoluteLevel) : _metaConfig.GetCommonCap(AbsoluteLevel);

    public float GetPlayerStartPopulation(int level) => _metaConfig.GetStartPopulation(level);

    public float GetPlayerGenerationRate(int level) => _metaConfig.GetGenerationSpeed(level);

    /// <param name="level">An absolute level, not an upgrade level.</param>
    public float GetBotStartPopulation(int level) => _metaConfig.GetStartPopulation((int)_metaConfig.GetBotUpgradeLevelsCap(level));

    /// <param name="level">An absolute level, not an upgrade level.</param>
    public float GetBotGenerationRate(int level) => _metaConfig.GetGenerationSpeed((int)_metaConfig.GetBotUpgradeLevelsCap(level));

    /// <summary>Coins an hour.</summary>
    public float GetOfflineEarning() => _metaConfig.GetOfflineEarning(PlayerOfflineLevel);

    public float GetNextOfflineEarning() => _metaConfig.GetOfflineEarning(PlayerOfflineLevel + 1);

    /// <summary>
    /// All three upgrades read the same cost curve, each at its own level, so their prices differ
    /// only when their levels do.
    /// </summary>
    public float GetStartPopulationCost() => _metaConfig.GetBoosterCost(PlayerStartPopulationLevel);

    public float GetPopulationRateCost() => _metaConfig.GetBoosterCost(PlayerSpawnLevel);

    public float GetOfflineEarningCost() => _metaConfig.GetBoosterCost(PlayerOfflineLevel);

    public float GetReward(int level) => _metaConfig.GetLevelFinishReward(level);

    /// <summary>Among upgrades of the same price, one at random.</summary>
    public UpgradeType GetMostExpensiveUpgrade()
    {
        // The order must match the numeric values of UpgradeType, which index this array below.
        float[] prices = [GetStartPopulationCost(), GetPopulationRateCost(), GetOfflineEarningCost()];
        var top = prices.Max();
        // Compares with a tolerance, as prices are floats, so near-equal ones count as tied.
        return Enum.GetValues<UpgradeType>().Where(type => prices[(int)type].IsAlmost(top)).RandomElement();
    }

    /// <summary>
    /// The price is worked out here, before the level goes up.
    /// </summary>
    public void IncreaseStartPopulation() => Sell(GetStartPopulationCost(), () => PlayerStartPopulationLevel++);

    public void IncreaseSpawn() => Sell(GetPopulationRateCost(), () => PlayerSpawnLevel++);

    public void IncreaseOffline() => Sell(GetOfflineEarningCost(), () => PlayerOfflineLevel++);

    public void IncreaseStartPopulationFree() => Grant(() => PlayerStartPopulationLevel++);

    public void IncreaseSpawnFree() => Grant(() => PlayerSpawnLevel++);

    public void IncreaseOfflineFree() => Grant(() => PlayerOfflineLevel++);

    protected override void OnCreate()
    {
        // Fills the fields directly, since the properties would write back what has just been
        // read.
        _playerStartPopulation = StoredLevel.Read(StartPopulationKey);
        _playerSpawnLevel = StoredLevel.Read(SpawnLevelKey);
        _playerOfflineLevel = StoredLevel.Read(OfflineLevelKey);
    }

    protected override void OnStart() => _soft = _currencyManager.GetCurrency("Soft")!;

    /// <summary>
    /// Returns the level so that a setter can save and assign in one expression.
    /// </summary>
    private static int Save(string key, int level)
    {
        Preferences.SetInt(key, level);
        return level;
    }

    /// <summary>
    /// PlayerType.First reads its own upgrade level, neutrals the absolute level, and everyone else
    /// counts as a bot. A bot's upgrade level is derived from the absolute level: with a gain of
    /// 0.5 per stage, level 5 gives 2.5, rounded up to 3, plus a random spread. As the spread is
    /// drawn on each call, two calls may differ, and the value one step ahead may be the lower one.
    /// </summary>
    private float StartPopulationOf(PlayerType owner, int stepsAhead) => owner switch
    {
        PlayerType.Neutral => _metaConfig.GetNeutralStartPopulation(AbsoluteLevel + stepsAhead),
        PlayerType.First => GetPlayerStartPopulation(PlayerStartPopulationLevel + stepsAhead),
        _ => GetBotStartPopulation(AbsoluteLevel + stepsAhead),
    };

    private float PopulationRateOf(PlayerType owner, int stepsAhead) => owner switch
    {
        PlayerType.Neutral => _metaConfig.GetNeutralRate(AbsoluteLevel + stepsAhead),
        PlayerType.First => GetPlayerGenerationRate(PlayerSpawnLevel + stepsAhead),
        _ => GetBotGenerationRate(AbsoluteLevel + stepsAhead),
    };

    private void Sell(float price, Action raiseLevel)
    {
        // Without enough coins nothing happens at all: no level, no event, no sound.
        if (!_soft.IsEnough(price))
        {
            return;
        }

        // The price was fixed by the caller, so raising the level first does not change what is
        // spent: an upgrade priced at 100 takes 100 even if the next costs more. Whatever reacts
        // to the spending already sees the new level.
        raiseLevel();
        _soft.Spend(price);
        Upgraded?.Invoke();
        Audio.Play(UpgradeSound);
    }

    /// <summary>
    /// Checks and takes no coins, so the caller must make sure that the upgrade has been earned.
    /// </summary>
    private void Grant(Action raiseLevel)
    {
        Audio.Play(UpgradeSound);
        raiseLevel();
        UpgradedForFree?.Invoke();
        Upgraded?.Invoke();
    }
}
