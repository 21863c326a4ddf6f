using Game.Battle.Entities;
using Game.Battle.Flow;
using Game.Meta.Skins;
using Tarnis.Extensions;
using Tarnis.SkinSystem;
using Workbench;

namespace Tests;

public sealed class SkinTests
{
    private static readonly string[] Defaults = ["castle", "dart", "blue"];

    [Theory]
    [InlineData("tent fish rose", "tent fish rose")]
    [InlineData("tent fish", "castle dart blue")]
    [InlineData("tent fish mauve", "castle dart blue")]
    [InlineData("tent house rose", "castle dart blue")]
    public void AStoredChoiceHoldsOnlyIfItNamesOneSkinOfEachKind(string stored, string expected)
    {
        using var game = new HeadlessGame();
        PrefsExtensions.SetStringArray("current_skin", stored.Split(' '));
        game.ReachMenu();

        Assert.Equal(expected.Split(' '), game.Worn());
        Assert.Equal(expected.Split(' '), PrefsExtensions.GetStringArray("current_skin"));
    }

    [Fact]
    public void DamagedRecordsLeaveTheirSkinsAsShippedAndTheRestLoad()
    {
        using var game = new HeadlessGame();
        game.Preferences.SetString("Skin_castle", "IsAvailable#perhaps|");
        game.Preferences.SetString("Skin_house", "IsAvailable");
        game.Preferences.SetString("Skin_tent", "IsAvailable#False|IsAvailable#true|");
        game.ReachMenu();

        Assert.Equal(["castle", "tent", "dart", "blue"], game.SkinsWhere(skin => skin.IsAvailable));
        Assert.Equal(Defaults, game.SkinsWhere(skin => !skin.IsLocked));

        game.Skin("house").Unlock();
        Assert.Equal("IsAvailable#True|", game.Preferences.GetString("Skin_house"));
        Assert.Equal(0, game.Preferences.GetInt("Skin__locked_house", -1));
        Assert.DoesNotContain(game.Content.Skins.All, skin => skin is { Id: "house", IsAvailable: true });
    }

    [Fact]
    public void AFilterAsksForEveryGroupAndForTheLevel()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning(absoluteLevel: 6));

        Assert.Equal(["coral"], Ids(new Filter(Groups: ["color", "start_bot"])));
        Assert.Equal(Defaults, Ids(new Filter(Availability.Available)));
        Assert.Equal(["house", "tent", "coronet", "igloo"], Ids(new Filter(Availability.NotAvailable, ["building"], FilterByLevel: true)));

        IEnumerable<string> Ids(Filter filter) => game.Find<SkinSystem>().GetSkins(filter).Select(skin => skin.Id);
    }

    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(6, 8, 8)]
    [InlineData(12, 8, 8)]
    [InlineData(13, 2, 7)]
    public void TheBotsShapesVaryWithProgressAndTheirColoursNeverRepeat(int level, int fewestShapes, int mostShapes)
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning(absoluteLevel: level));
        var manager = game.Find<SkinManager>();
        var shapeCounts = new List<int>();
        for (var draw = 0; draw < 30; draw++)
        {
            manager.SelectSkins();
            var players = Enum.GetValues<PlayerType>().Except([PlayerType.Neutral]).Select(manager.GetSkinByPlayer).ToArray();
            Assert.Equal(8, players.Select(worn => worn.Color!.Id).Distinct().Count());
            Assert.All(players, worn => Assert.True(Math.Max(worn.Building!.EnemyLevelUnlock, worn.Fighter!.EnemyLevelUnlock) <= level));
            shapeCounts.AddRange(players.DistinctBy(worn => worn.Building).Count(), players.DistinctBy(worn => worn.Fighter).Count());
        }

        Assert.InRange(shapeCounts.Min(), fewestShapes, mostShapes);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheFirstRivalKeepsItsColourThroughTwoStages(int stage, bool isFixed)
    {
        using var game = HeadlessGame.AtMenu();
        game.Find<GameplayController>().CurrentStage = stage;
        var manager = game.Find<SkinManager>();

        var colors = Enumerable.Range(0, 20).Select(_ =>
        {
            manager.SelectSkins();
            return manager.GetSkinByPlayer(PlayerType.Second).Color!.Id;
        });

        Assert.Equal(isFixed, colors.All(id => id == "coral"));
    }
}
