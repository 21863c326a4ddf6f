namespace Game.Meta.Upgrades;

/// <summary>Every number that grows with progress, as curves over a level.</summary>
/// <param name="botUpgrade">Upgrade levels that the bots gain with each stage won.</param>
/// <param name="botRandomOffset">Half the width of the random spread of the bots' upgrade level.</param>
/// <param name="seed">For that spread alone, so that asking about the bots never moves the game's other draws.</param>
public sealed class MetaConfig(
    MetaConfig.Balance levelFinishReward,
    MetaConfig.Balance startPopulation,
    MetaConfig.Balance generationSpeed,
    MetaConfig.Balance offlineEarning,
    MetaConfig.Balance boostersCost,
    MetaConfig.Balance neutralRate,
    MetaConfig.Balance neutralStart,
    MetaConfig.Balance neutralCap,
    MetaConfig.Balance commonCap,
    float botUpgrade,
    int botRandomOffset,
    int seed)
{
    private readonly Balance _levelFinishReward = levelFinishReward;
    private readonly Balance _startPopulation = startPopulation;
    private readonly Balance _generationSpeed = generationSpeed;
    private readonly Balance _offlineEarning = offlineEarning;
    private readonly Balance _boostersCost = boostersCost;
    private readonly Balance _neutralRate = neutralRate;
    private readonly Balance _neutralStart = neutralStart;
    private readonly Balance _neutralCap = neutralCap;
    private readonly Balance _commonCap = commonCap;
    private readonly float _botUpgrade = botUpgrade;
    private readonly int _botRandomOffset = botRandomOffset;
    private readonly RandomSource _random = new(seed);

    /// <summary>The start plus, for each step from level 1 up to <paramref name="level"/>, the gain of its segment.</summary>
    public static float GetBalanceValueByLevelIntegral(int level, Balance balance)
    {
        var points = balance.GainBalance;
        var value = balance.Start;
        var previous = 1;
        for (var index = 0; index < points.Length && points[index].Level <= level; index++)
        {
            var next = index + 1 < points.Length ? points[index + 1].Level : int.MaxValue;
            value += points[index].Value * (Math.Min(next, level) - previous);
            previous = next;
        }

        return value;
    }

    /// <summary>The value of the last point reached. A lone point holds at every level.</summary>
    public static float GetBalanceValueByLevelStairs(int level, Balance balance)
    {
        var points = balance.GainBalance;
        if (points.Length == 0)
        {
            throw new ArgumentException("A curve that is read as steps needs at least one point.", nameof(balance));
        }

        var value = points.Length == 1 ? points[0].Value : balance.Start;
        for (var index = 0; index < points.Length && points[index].Level <= level; index++)
        {
            value = points[index].Value;
        }

        return value;
    }

    /// <summary>Straight lines between the points; the start below the first, and level beyond the last.</summary>
    public static float GetBalanceValueByLevelInterpolate(int level, Balance balance)
    {
        var points = balance.GainBalance;
        var reached = Array.FindLastIndex(points, point => point.Level <= level);
        if (reached < 0)
        {
            return balance.Start;
        }

        if (reached == points.Length - 1)
        {
            return points[reached].Value;
        }

        var (from, to) = (points[reached], points[reached + 1]);
        return float.Lerp(from.Value, to.Value, (float)(level - from.Level) / (to.Level - from.Level));
    }

    public float GetLevelFinishReward(int level) => GetBalanceValueByLevelIntegral(level, _levelFinishReward);

    public float GetStartPopulation(int level) => GetBalanceValueByLevelIntegral(level, _startPopulation);

    public float GetGenerationSpeed(int level) => GetBalanceValueByLevelIntegral(level, _generationSpeed);

    public float GetOfflineEarning(int level) => GetBalanceValueByLevelIntegral(level, _offlineEarning);

    public float GetBoosterCost(int level) => GetBalanceValueByLevelIntegral(level, _boostersCost);

    public float GetNeutralRate(int level) => GetBalanceValueByLevelStairs(level, _neutralRate);

    public float GetNeutralStartPopulation(int level) => GetBalanceValueByLevelStairs(level, _neutralStart);

    public float GetNeutralCap(int level) => GetBalanceValueByLevelStairs(level, _neutralCap);

    public float GetCommonCap(int level) => GetBalanceValueByLevelStairs(level, _commonCap);

    /// <summary>The bots' upgrade level at an absolute level; its spread is drawn anew on every call.</summary>
    public float GetBotUpgradeLevelsCap(int level) =>
        level == 1 ? 1 : MathF.Ceiling(_botUpgrade * level) + _random.Range(-_botRandomOffset, _botRandomOffset);

    /// <summary>A curve: its value below the first point, and its points in ascending order of level.</summary>
    public readonly record struct Balance(float Start, params GainBalance[] GainBalance);

    /// <summary>From <paramref name="Level"/> on: the gain per level of a cumulative curve, or the value of a step curve.</summary>
    public readonly record struct GainBalance(int Level, float Value);
}
