using Game.Battle.Entities;
using Game.Meta.Upgrades;
using Workbench;

namespace Tests;

public sealed class MetaControllerTests
{
    [Fact]
    public void AnUpgradeIsSoldOnlyForItsFullPriceOrGrantedForNothing()
    {
        var price = new Scenes.Content.BalanceFile(new Host().ContentDirectory).CreateCurves(seed: 0).GetBoosterCost(1);
        using var game = HeadlessGame.AtMenu(Saves.Returning(coins: 2 * (int)price - 1));
        var meta = game.Find<MetaController>();
        var promised = meta.GetNextPopulationRate(PlayerType.First);
        var heard = new List<string>();
        meta.Upgraded += () => heard.Add("upgraded");
        meta.UpgradedForFree += () => heard.Add("free");

        meta.IncreaseSpawn();
        meta.IncreaseStartPopulation();
        Assert.Equal(UpgradeType.Spawn, meta.GetMostExpensiveUpgrade());
        meta.IncreaseOfflineFree();
        Assert.Equal(
            [UpgradeType.Spawn, UpgradeType.Offline],
            Enumerable.Range(0, 40).Select(_ => meta.GetMostExpensiveUpgrade()).Distinct().Order());
        Assert.Equal(["upgraded", "free", "upgraded"], heard);

        game.Relaunch();
        meta = game.Find<MetaController>();
        Assert.Equal((1, 2, 2), (meta.PlayerStartPopulationLevel, meta.PlayerSpawnLevel, meta.PlayerOfflineLevel));
        Assert.Equal(promised, meta.GetPopulationRate(PlayerType.First));
        Assert.Equal(price - 1, game.Coins);
    }
}
