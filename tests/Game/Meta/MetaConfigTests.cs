using Game.Meta.Upgrades;
using static Game.Meta.Upgrades.MetaConfig;

namespace Tests;

public sealed class MetaConfigTests
{
    /// <summary>Each curve starts at 10; its points are pairs of level and value.</summary>
    [Theory]
    [InlineData(new int[0], 9, 10)]
    [InlineData(new[] { 1, 2, 5, 3 }, 1, 10)]
    [InlineData(new[] { 1, 2, 5, 3 }, 3, 14)]
    [InlineData(new[] { 1, 2, 5, 3 }, 5, 18)]
    [InlineData(new[] { 1, 2, 5, 3 }, 7, 24)]
    [InlineData(new[] { 3, 2 }, 2, 10)]
    [InlineData(new[] { 3, 2 }, 4, 16)]
    public void ACumulativeCurveAddsTheGainOfEveryLevelFromTheFirst(int[] points, int level, float expected) =>
        Assert.Equal(expected, GetBalanceValueByLevelIntegral(level, Curve(points)));

    [Theory]
    [InlineData(new[] { 5, 2 }, 1, 2)]
    [InlineData(new[] { 3, 2, 6, 7 }, 2, 10)]
    [InlineData(new[] { 3, 2, 6, 7 }, 5, 2)]
    [InlineData(new[] { 3, 2, 6, 7 }, 6, 7)]
    [InlineData(new[] { 3, 2, 6, 7 }, 99, 7)]
    public void AStepCurveHoldsTheLastPointReached(int[] points, int level, float expected) =>
        Assert.Equal(expected, GetBalanceValueByLevelStairs(level, Curve(points)));

    [Theory]
    [InlineData(1, 2, new float[] { 1 })]
    [InlineData(5, 2, new float[] { 1, 2, 3, 4 })]
    [InlineData(5, 0, new float[] { 3 })]
    public void TheBotsUpgradeLevelIsDrawnAnewWithinItsSpread(int level, int offset, float[] expected)
    {
        var flat = Curve([1, 1]);
        var config = new MetaConfig(flat, flat, flat, flat, flat, flat, flat, flat, flat, botUpgrade: 0.5f, offset, seed: 1);

        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => config.GetBotUpgradeLevelsCap(level)).Distinct().Order());
    }

    private static Balance Curve(int[] points) => new(10, [.. points.Chunk(2).Select(pair => new GainBalance(pair[0], pair[1]))]);
}
