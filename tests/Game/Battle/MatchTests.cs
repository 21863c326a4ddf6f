/*
 * Plays matches in a headless game and checks what each one leaves behind: the result, the stage
 * and counters, the analytics reports and the volume of the sound bus. A test brings the game to
 * its menu, with prepared saves where the starting point matters, starts a match and ends it by
 * gestures, keys or raised events. Simulated time moves on when a test runs or steps the game, so
 * most checks follow such a call. Tests about a later launch restart the same game, which keeps
 * its saves.
 */
using Game.Battle.Entities;
using Game.Battle.Events;
using Game.Battle.Flow;
using Game.Battle.Level;
using Game.Services.Analytics;
using Workbench;
using static Tests.Arena;

namespace Tests;

public sealed class MatchTests
{
    /// <summary>
    /// Plays greedily: once a second all own buildings attack the weakest other one if their units
    /// together exceed its units by more than 10. After the restart the absolute level number is 2
    /// although the level is the same, because it counts won stages and not entries of the level
    /// list.
    /// </summary>
    [Fact]
    public void AStageIsWonByGesturesAloneAndTheWinSurvivesARestart()
    {
        using var game = HeadlessGame.AtMenu();
        game.StartMatch();
        var match = game.Match;
        Assert.Equal(game.Level.CurrentStage.CurrentCameraSettings.Size, game.Runtime.Camera!.Size, 0.01f);
        for (var second = 0; second < 240 && match.IsGameStarted; second++)
        {
            var own = game.BuildingsOf(PlayerType.First);
            // MinBy gives null once no foreign building is left, which the check below has to
            // allow for.
            var weakest = game.Level.Buildings.Except(own).MinBy(building => building.CurrentPopulation);
            if (weakest is not null && own.Sum(building => building.CurrentPopulation) > weakest.CurrentPopulation + 10)
            {
                game.Send(own, weakest);
            }

            game.Run(1);
        }

        Assert.Equal("win", match.Result);
        game.Restart();
        game.ReachMenu();
        Assert.Equal((1, 2, 2), (game.Match.CurrentStage, game.Match.AbsoluteLevelNum, game.Match.AbsoluteTryNum));
        Assert.Same(game.Level.Stages[1], game.Level.CurrentStage);
    }

    /// <summary>
    /// A saved stage out of range is moved to the nearest one: -1 plays stage 0 and 7 plays stage
    /// 2. Stages before the played one belong to the first player, later ones are neutral.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    public void ALevelIsSetUpAroundItsSavedStage(int saved, int played)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Preferences = Saves.At(level: 6, saved) });
        var stages = game.Level.Stages;
        var bots = stages[played].Spawns.Where(spawn => spawn.Type == SpawnPoint.SpawnType.Bot).ToList();
        // The slice skips Neutral and First, so bots take owners from Second on in the order of
        // their spawns; two bots give Second and Third.
        Assert.Equal(Enum.GetValues<PlayerType>()[2..(2 + bots.Count)], bots.Select(spawn => spawn.Selected.Owner));
        Assert.All(stages[..played].SelectMany(stage => stage.Buildings), building => Assert.True(building.IsFirstPlayer));
        Assert.All(stages[(played + 1)..].SelectMany(stage => stage.Buildings), each => Assert.Equal(PlayerType.Neutral, each.Owner));

        var buildings = stages.SelectMany(stage => stage.Buildings).ToList();
        // The counts are taken before play is pressed, to show that pressing it changes no
        // population and that afterwards the start building alone grows among the first player's
        // buildings.
        var counts = buildings.ToDictionary(building => building, building => building.CurrentPopulation);
        game.PressPlay();
        Assert.All(buildings, building => Assert.Equal(counts[building], building.CurrentPopulation));
        game.Run(2);
        Assert.Equal(stages[played].Buildings, buildings.Where(building => !building.IsInactive));
        var grown = buildings.Where(building => building.IsFirstPlayer && building.CurrentPopulation > counts[building]);
        Assert.Equal([game.Level.GetPlayerStartBuilding()], grown);
    }

    [Theory]
    [InlineData(PlayerType.Second, "win")]
    [InlineData(PlayerType.First, "lose")]
    public void APlayerIsOutWithTheLastFighterNotTheLastBuilding(PlayerType loser, string result)
    {
        using var arena = new Arena();
        var forces = arena.Game.Find<ForcesBalance>();
        List<PlayerType> gone = [];
        forces.PlayerDisappeared += gone.Add;
        var last = loser == PlayerType.First ? arena.Home : arena.Rival;
        // The units must be on their way before the building turns neutral. The loser then owns no
        // building but still has 2 fighters, so the match goes on until they fall against the 9 in
        // the target.
        Man(last, 2).SendTo(Man(arena.West, 9));
        last.SetStartOwner(PlayerType.Neutral);
        arena.Game.Run(1);
        Assert.Equal((true, 2, 3), (arena.Game.Match.IsGameStarted, forces.GetPlayerFullAmount(loser), forces.PlayersCount));

        arena.RunUntilQuiet();
        arena.Game.Step();
        Assert.Equal((false, result), (arena.Game.Match.IsGameStarted, arena.Game.Match.Result));
        Assert.Equal([loser], gone);
    }

    [Theory]
    [InlineData(true, Key.W, "win")]
    [InlineData(true, Key.L, "lose")]
    [InlineData(false, Key.W, null)]
    [InlineData(false, Key.L, null)]
    public void KeysEndAMatchOnlyInDebug(bool isDebug, Key key, string? result)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { IsDebug = isDebug });
        game.StartMatch();
        game.PressKey(key);

        // A match still running counts as null, so the cases without debug demand that the key did
        // not end it.
        Assert.Equal(result, game.Match.IsGameStarted ? null : game.Match.Result);
    }

    [Fact]
    public void WinningTheLastStageOfTheLastLevelBeginsTheNextLoop()
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Preferences = Saves.At(level: 19, stage: 3) });
        game.StartMatch();
        game.Raise(GameEvents.Win);
        game.Raise(GameEvents.ToMenu);
        game.Run(0.1);

        // One win moves the save from the last stage of level 19 to stage 0 of a new loop, where
        // the local number starts again at 1 while the absolute one goes from 1 to 2. The list
        // resumes at index 10, not at 0.
        Assert.Equal((0, 1, 2, 2), (game.Match.CurrentStage, game.Match.LocalLevelNum, game.Match.LoopNum, game.Match.AbsoluteLevelNum));
        Assert.Equal(game.Content.Levels[10].Name, game.Level.Object.Name);
    }

    [Fact]
    public void LeavingReportsTheMatchAndBuildsTheLevelAgainAtOnce()
    {
        using var game = HeadlessGame.AtMenu();
        // Recording has to begin before the match starts, or level_start would be missed.
        var reports = RecordReports();
        game.StartMatch();
        game.Run(1.2);
        // The old level is kept because the break replaces game.Level at once, and the reports
        // carry the old level's name.
        var left = game.Level;
        game.Raise(GameEvents.Break);

        Assert.NotSame(left, game.Level);
        var (name, skins) = (left.Object.Name, "location_number=1 skin_building=castle skin_fighter=dart skin_color=blue");
        Assert.Equal(
            [
                $"level_start level_count=1 level_number=1 level_name={name}_0 level_loop=1 {skins}",
                $"level_finish result=leave time=2 level_count=1 level_number=1 level_name={name}_0 level_loop=1 "
                    + $"reward_soft=0 zones=1 units=12 {skins}",
            ],
            reports);
    }

    [Fact]
    public void AMatchCutShortIsReportedOnceAtTheNextLaunch()
    {
        using var game = HeadlessGame.AtMenu();
        game.StartMatch();
        game.Runtime.SetPaused(true);
        // The flag holds while the game is paused and is cleared on resuming.
        Assert.True(game.Match.IsGameStartedButNotCompleted);
        game.Runtime.SetPaused(false);
        Assert.False(game.Match.IsGameStartedButNotCompleted);

        Assert.StartsWith("level_finish result=leave time=1 ", Assert.Single(ReportsOfNextLaunch()));
        Assert.Empty(ReportsOfNextLaunch());

        // Listens before the menu is reached, so a report sent during loading is caught too. No
        // match is started in these launches, which leaves the second one nothing to report.
        List<string> ReportsOfNextLaunch()
        {
            game.Restart();
            var reports = RecordReports();
            game.ReachMenu();
            game.Run(2);
            return reports;
        }
    }

    [Fact]
    public void NoEndOfAMatchLeavesTheNextOneQuiet()
    {
        using var game = HeadlessGame.AtMenu();
        var bus = game.Runtime.Audio.Bus("GameplaySounds");
        var loud = bus.Volume;
        game.PressPlay();
        game.Raise(GameEvents.Lose);
        game.Run(1);
        Assert.Equal(0, bus.Volume);

        // This second Lose comes while the bus is already at 0. If the volume to restore were
        // taken again at this point, the next match would stay silent.
        game.Raise(GameEvents.Lose);
        game.Raise(GameEvents.ToMenu);
        game.StartMatch();
        Assert.Equal(loud, bus.Volume);
    }

    /// <summary>
    /// Returns a list that goes on filling after the call, because the handler holds on to it.
    /// Pairs are spelled in the order they were sent, so the expected texts depend on that order.
    /// </summary>
    private static List<string> RecordReports()
    {
        List<string> reports = [];
        Analytic.Sent += (name, pairs) =>
        {
            if (name.StartsWith("level_"))
            {
                reports.Add($"{name} {string.Join(' ', pairs.Select(pair => $"{pair.Key}={pair.Value}"))}");
            }
        };
        return reports;
    }
}
