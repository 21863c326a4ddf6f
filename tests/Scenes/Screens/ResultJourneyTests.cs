/*
 * Follows the player from the end of a match back to the menu and checks what was paid, reported
 * and saved. Matches are won by real sends, skipped to a result, or ended by calling the result
 * handler directly. RecordRewards collects the rewards sent to analytics, so tests can compare
 * them with the coins. Restart followed by ReachMenu shows what survives a new launch.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;
using Game.Meta.Upgrades;
using Game.Services.Analytics;
using Workbench;

namespace Tests;

public sealed class ResultJourneyTests
{
    [Fact]
    public void AWinIsTripledAndSpentOnAnUpgradeThatShowsInTheNextMatch()
    {
        // Growth enough to win without finesse, however the bots are tuned.
        var save = new Preferences();
        save.SetInt("player-spawn-level", 80);
        using var game = HeadlessGame.AtMenu(new() { Preferences = save });
        Assert.False(game.IsShown("Upgrades") || game.IsShown("OpenStore"));
        var meta = game.Find<MetaController>();
        // Read before the match, because buying the upgrade later moves the price and the next
        // population on to another level.
        var (reward, price, units) = (meta.GetReward(1), meta.GetStartPopulationCost(), meta.GetNextStartPopulation(PlayerType.First));
        var reported = RecordRewards();

        game.StartMatch();
        ConquerByDragging(game);
        Assert.Equal("0 ENEMY LEFT", game.TextOf("Hud/Enemies"));
        game.Press("Victory/Triple");
        game.WatchVideo();
        game.Run(1);
        Assert.Equal($"+{3 * reward} <sprite=0>", game.TextOf("Victory/Reward"));
        Assert.False(game.CanPress("Victory/Triple") || game.CanPress("Victory/NoThanks"));
        game.Press("Victory/Continue");
        // One more tap where Continue was pressed must not pay again: the coins and the single
        // report both stay at three times the reward.
        game.Tap(game.Runtime.Input.PointerPosition);
        Assert.Equal(3 * reward, game.Coins);
        Assert.Equal([(int)(3 * reward)], reported);

        game.Press("Upgrades/StartUnits");
        Assert.Equal(("LEVEL 2", "LVL 2"), (game.TextOf("Menu/Top/Level"), game.TextOf("StartUnits/Level")));
        game.PressPlay();
        // The purchase must reach the battle: the start building holds the population that was
        // promised before the upgrade was bought.
        Assert.Equal(units, game.Level.GetPlayerStartBuilding().CurrentPopulation);

        game.Restart();
        game.ReachMenu();
        Assert.Equal(($"{3 * reward - price}", "LVL 2"), (game.TextOf("Menu/Coins"), game.TextOf("StartUnits/Level")));
    }

    [Fact]
    public void ASkippedVideoLeavesThePlainRewardToTake()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning(coins: 7));
        game.SkipToVictory();

        game.Press("Victory/Triple");
        game.SkipVideo();

        // This one falls into the bridge's cooldown, and never becomes a video.
        game.Press("Victory/Triple");
        game.LeaveResult();

        // Two presses on Triple without a watched video leave the plain reward on top of the 7
        // coins.
        Assert.Equal(7 + game.Find<MetaController>().GetReward(2), game.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADefeatPaysWhatItsLabelSaysOnceAndItsVideoAddsNothing(bool watches)
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning(coins: 7));
        // A defeat pays a fifth of the level's reward, rounded: a reward of 62 gives 12.4, so 12.
        var paid = MathF.Round(game.Find<MetaController>().GetReward(2) / 5);
        var reported = RecordRewards();

        game.SkipToDefeat();
        // The coins are already there while the result is still open, so leaving it must not add
        // them a second time.
        Assert.Equal(($"{paid} <sprite=0>", 7 + paid), (game.TextOf("Defeat/Reward"), game.Coins));
        game.Press("Defeat/Video");
        (watches ? game.WatchVideo : (Action)game.SkipVideo)();
        game.LeaveResult();
        Assert.Single(reported);

        game.Restart();
        game.ReachMenu();
        Assert.Equal((7 + paid, "LEVEL 2"), (game.Coins, game.TextOf("Menu/Top/Level")));
    }

    [Theory]
    [InlineData("Menu/OpenSettings", "Settings")]
    [InlineData("Menu/OpenStore", "Store")]
    [InlineData("Menu/Play", "Countdown")]
    [InlineData("Menu/Play", "Match")]
    public void AWinCalledBeforeAMatchRunsLeadsBackToAQuietMenu(string button, string screen)
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        game.Press(button);
        game.WaitForScreen(screen);
        // Guards the setup. Even in the "Match" case the win has to arrive in the short gap
        // between the screen opening and the match starting.
        Assert.False(game.Match.IsGameStarted);

        game.Find<GameCompleteHandler>().Win();
        game.LeaveResult();
        // Longer than the whole countdown of about 3.2 seconds, so a countdown that survived the
        // win would have started a match by now.
        game.Run(5);

        Assert.True(game.CanPress("Menu/Play"));
        Assert.False(game.Match.IsGameStarted);
    }

    [Fact]
    public void WithEveryAdSwitchedOnOnlyTheFirstVictoryOpensWithoutOneAndNoResultHoldsThePlayer()
    {
        using var game = HeadlessGame.AtMenu(ServiceTesting.Market());
        game.SkipToVictory();
        // The clock's scale tells whether an ad is open: 1 while the game runs on, 0 while an
        // interstitial holds it.
        Assert.Equal(1, game.Runtime.Clock.Scale);
        game.LeaveResult();

        // Past the interstitials' cooldown.
        game.Run(25);
        game.SkipToVictory();
        Assert.Equal(0, game.Runtime.Clock.Scale);
        game.LeaveResult();

        game.SkipToDefeat();
        game.Press("Defeat/Video");
        game.Press("PublisherCards/Close");
        game.WatchVideo();
        game.LeaveResult();
        // Reaching another match shows that neither the cards nor the video left the menu blocked.
        game.PressPlay();
    }

    /// <summary>
    /// Returns the list while it is still empty, and the handler fills it as events arrive. Call it
    /// before the match ends, or the level_finish event is missed. Other events add nothing.
    /// </summary>
    private static List<int> RecordRewards()
    {
        var rewards = new List<int>();
        Analytic.Sent += (name, pairs) => rewards.AddRange(name == "level_finish" ? [(int)pairs["reward_soft"]!] : []);
        return rewards;
    }

    /// <summary>Throws everything at the weakest foreign building, over and over.</summary>
    private static void ConquerByDragging(HeadlessGame game)
    {
        var buildings = game.Level.Buildings;
        // Ends with the match, or after 60 rounds of about five game seconds each. In the second
        // case the assertion at the end fails, as it does after a defeat.
        for (var round = 0; round < 60 && game.Screen == "Match"; round++)
        {
            // MinBy gives null when no foreign building is left, and the filter below then yields
            // no source.
            var target = buildings.Where(building => !building.IsFirstPlayer).MinBy(building => building.CurrentPopulation);
            // The filter runs anew before each source, so it skips buildings lost during the round
            // and stops once a send has ended the match.
            foreach (var source in buildings.Where(building => building.IsFirstPlayer && target is not null && game.Screen == "Match"))
            {
                game.Send([source], target!);
            }

            var nextRound = game.Runtime.Clock.Now + 5;
            game.RunUntil(() => game.Screen != "Match" || game.Runtime.Clock.Now > nextRound, "the next round");
        }

        Assert.Equal("Victory", game.Screen);
    }
}
