/*
 * Runs the bots inside real matches and watches what they send, what they log and who wins.
 * InMatch gives a game with a match under way, which the caller disposes, and Leader finds its
 * first bot, the one owned by the second player. Most tests then disturb that bot, by stopping it,
 * swapping its preset or feeding it bad data, and let time run. The outcome is read from the
 * active fighter groups, which are reached through a static class and not through a game, so one
 * game has to be disposed before the next begins.
 */
using Game.Battle.Entities;
using Game.Battle.Events;
using Game.Battle.Fighters;
using Game.Bots.Core;
using Game.Bots.Debug;
using Tarnis.Bot.V3;
using Tarnis.Bot.V4;
using Workbench;
using Workbench.Campaign;

namespace Tests;

/// <summary>The bots in the real main scene.</summary>
public sealed class BotMatchTests
{
    /// <summary>
    /// The type of the preset picks the planner. The player sends nothing, and the result is told
    /// from the player's side, so a beaten player means Lose.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachPlannerBeatsAnIdlePlayer(bool isV3)
    {
        using var game = InMatch();
        Leader(game).SetPreset(isV3 ? new BotPresetV3("") : new BotPresetV4(""));
        Assert.Equal(MatchResult.Lose, MatchRecord.Play(game).Result);
    }

    [Fact]
    public void ASeedRepeatsAMatchOfManyBots()
    {
        Assert.Equal(Play(seed: 1), Play(seed: 1));
        // A differing seed must give another outcome, or the equality above would prove nothing.
        Assert.NotEqual(Play(seed: 1), Play(seed: 2));

        static string Play(int seed)
        {
            var save = Saves.At(level: 19, stage: 2);
            // An absolute number of 70 is past the start and legacy lists, so the bots draw from
            // the main one.
            save.SetInt("absolute-level-num", 70);
            save.SetInt("bot_level", 4);
            using var game = InMatch(new HeadlessOptions { Seed = seed, Preferences = save });
            game.Run(30);
            return string.Join(' ', game.Level.Buildings.Select(building => $"{building.Owner}:{building.CurrentPopulation}"));
        }
    }

    [Fact]
    public void TheSnapshotPlacesLiveSendsAndLeavesOutForeignOnes()
    {
        using var game = InMatch(new HeadlessOptions { ExpectsErrors = true });
        Leader(game).Stop();
        var (home, rival) = (game.Level.GetPlayerStartBuilding(), game.BuildingsOf(PlayerType.Second)[0]);
        var (homeId, rivalId) = (Array.IndexOf(game.Level.Buildings, home), Array.IndexOf(game.Level.Buildings, rival));
        home.Get<Population>().SetStartAmount(4);
        home.SendTo(rival);
        // This group has one end at a building of stage 1, which is not among the level's current
        // buildings. The snapshot has to drop it and log one error, which is why errors are
        // expected here.
        FighterGroupsSystem.CreateNewGroup([default, Vector3.One], 3, PlayerType.First, game.Level.Stages[1].Buildings[0], home);
        game.Run(0.2);

        var snapshot = Leader(game).Get<BotCalculationLogicV3>().GenerateStartState();
        var group = Assert.Single(snapshot.State.Groups.ToArray());
        // Source and target are indexes into Level.Buildings, not ids of scene objects.
        Assert.Equal((PlayerType.First, 4, homeId, rivalId), (group.Owner, group.Amount, group.Source, group.Target));
        // In 0.2 s the front has walked 0.6, which is 3 a second.
        Assert.Equal(0.6f, Vector2.Distance(group.GenerateSegments(10)[0].Center, home.Object.Position.AsVector2()), 0.01f);
        // Times in a snapshot are relative to its own moment, so a send 0.2 s ago reads -0.2.
        Assert.Equal(-0.2f, snapshot.State.Buildings[homeId].LastActionTimestamp, 0.001f);
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("Building not exist"));
    }

    [Fact]
    public void SendsSkipTheTargetAndLostSourcesAtOnceAndEndWithTheBot()
    {
        using var game = InMatch();
        var (bot, neutrals) = (Leader(game), game.BuildingsOf(PlayerType.Neutral));
        var home = game.BuildingsOf(PlayerType.Second)[0];
        Array.ForEach(neutrals, building => building.SetStartOwner(PlayerType.Second));
        // The first source belongs to the player and the second is the target itself; both are
        // passed over without using up any delay. The third sends at once, and the fourth would
        // follow later but is cut off by Stop.
        bot.Move([game.Level.GetPlayerStartBuilding(), home, neutrals[0], neutrals[1]], home);
        bot.Stop();
        game.Run(10);
        Assert.Equal([neutrals[0]], FighterGroupsSystem.GetActiveGroups().Select(group => group.Source));
    }

    [Fact]
    public void TheResultOfAStoppedBotIsDropped()
    {
        // The same seed twice: the first run finds the frame of the first send, whose calculation began in the frame before.
        long sendFrame;
        using (var first = InMatch())
        {
            first.RunUntil(() => FighterGroupsSystem.GetActiveGroups().Length > 0, "a send");
            sendFrame = first.Runtime.Clock.Frame;
        }

        using var game = InMatch();
        // One frame before the known send the calculation is under way but has not acted, so its
        // result arrives at a bot that is already stopped.
        game.RunUntil(() => game.Runtime.Clock.Frame == sendFrame - 1, "the calculation");
        Leader(game).Stop();
        game.Run(10);
        Assert.Empty(FighterGroupsSystem.GetActiveGroups());
    }

    [Fact]
    public void AFailedCalculationEndsOnlyThatBotUntilTheNextMatch()
    {
        using var game = InMatch(new HeadlessOptions { ExpectsErrors = true, Preferences = Saves.At(level: 4) });
        game.Runtime.Scenes.FindAll<BotV3>().ToList().ForEach(bot => bot.SetPreset(new BotPresetV3("")));
        // The null building makes the leader's calculation fail. One error in 15 seconds shows
        // that the bot does not try again, while the third player's bot keeps sending.
        Leader(game).SetBuildings([null!]);
        game.Run(15);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Equal([PlayerType.Third], FighterGroupsSystem.GetActiveGroups().Select(group => group.Owner).Distinct());

        // Leaving and starting anew gives the second player's bot a working state again.
        game.Raise(GameEvents.Break);
        game.StartMatch();
        game.RunUntil(() => FighterGroupsSystem.GetActiveGroups().Any(group => group.Owner == PlayerType.Second), "the bot's next send");
    }

    [Fact]
    public void ADebugRunShowsTheChosenCommandOfTheLeadingBotWhileThatIsCheap()
    {
        using var game = InMatch(new HeadlessOptions { IsDebug = true, Preferences = Saves.At(level: 19, stage: 2) });
        Leader(game).SetPreset(new BotPresetV3(""));
        var view = Leader(game).Get<BotV3Debugger>();
        game.RunUntil(() => view.Chosen is not null, "a calculation");
        var commands = Assert.Single(game.Objects("Bot Second/Debug"), root => root.Children.Count > 0).Children;
        // With one own building there is an attack on each other building plus waiting, which
        // makes as many commands as there are buildings.
        Assert.Equal(game.Level.Buildings.Length, commands.Count);
        Assert.Matches(@"^\d+ (Move|Wait) -?\d+\.\d{4} ACTIVE$", Assert.Single(commands, command => command.Active).Name);
        Assert.Single(game.Logged, entry => entry.Message == "Calculation Done");
        game.Step();
        Assert.Equal(game.Level.Buildings.Length, game.Runtime.Scenes.FindAll<BuildingDebug>().Count());

        // More own buildings multiply the commands, four of them having 28 defences alone, and the
        // debug view must then go dark.
        Array.ForEach(game.BuildingsOf(PlayerType.Neutral), building => building.SetStartOwner(PlayerType.Second));
        game.Run(5);
        Assert.False(game.IsShown("BotInitializator/Debug"));
    }

    private static BotV3 Leader(HeadlessGame game) => game.Find<BotV3>();

    private static HeadlessGame InMatch(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.AtMenu(options);
        game.StartMatch();
        return game;
    }
}
