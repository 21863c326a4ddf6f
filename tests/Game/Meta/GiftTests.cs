using Game.Meta.Rewards;
using Game.Meta.Skins;
using Tarnis.SkinSystem;
using Workbench;

namespace Tests;

public sealed class GiftTests
{
    [Fact]
    public void ALevelsWinsFillTheBoxAndItsSkinIsWornAfterTheVideo()
    {
        using var game = HeadlessGame.AtMenu();
        game.SkipToDefeat();
        game.LeaveResult();
        for (var stage = 1; stage < game.Content.Levels[0].Stages.Length; stage++)
        {
            game.SkipToVictory();
            Assert.Equal(stage, game.Objects("Victory/Segment/Fill").Count(fill => fill.Get<Panel>().Alpha == 1));
            game.LeaveResult();
        }

        game.SkipToVictory();
        game.Press("Victory/NoThanks");
        var prize = AwaitPrize(game);
        var coins = game.Coins;
        game.Press("Gift/Receive");
        game.SkipVideo();
        game.Run(2.5);
        Assert.True(game.CanPress("Gift/NoThanks") && game.Skin(prize).IsLocked);
        game.Press("Gift/Receive");
        game.WatchVideo();
        Assert.False(game.CanPress("Gift/NoThanks"));
        game.Press("Gift/Continue");
        game.WaitForScreen("Menu");
        Assert.Contains(prize, game.Worn());

        game.Relaunch();
        Assert.Equal(("Menu", 0, coins), (game.Screen, game.Find<Fillbox>().Progress, game.Coins));
        Assert.Contains(prize, game.Worn());
    }

    [Fact]
    public void ABoxLeftFullOpensAtLaunchAndADeclinedSkinWaitsInTheStore()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning(gift: 1));
        var prize = AwaitPrize(game);
        game.Press("Gift/NoThanks");
        game.WaitForScreen("Menu");
        Assert.True(game.IsShown("OpenStore/Mark"));
        Assert.DoesNotContain(prize, game.Worn());

        game.Relaunch();
        game.Press("Menu/OpenStore");
        game.Press(game.Skin(prize) switch { BuildingSkin => "Store/Buildings", FighterSkin => "Store/Fighters", _ => "Store/Colours" });
        game.Press($"Store/{prize}/Pick");
        game.WatchVideo();
        game.Press("Store/Back");
        game.WaitForScreen("Menu");
        Assert.Contains(prize, game.Worn());
        Assert.False(game.IsShown("OpenStore/Mark"));
    }

    [Fact]
    public void AFullBoxGivesWayToTheWelcomeBackAndIsThenOpenedFromTheMenu()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        Assert.False(game.IsShown("OpenGift"));
        game.Find<Fillbox>().Progress = 1.7f;
        game.Restart(away: TimeSpan.FromHours(5));
        game.ReachMenu();
        Assert.Equal("Menu", game.Screen);

        game.Press("WelcomeBack/NoThanks");
        game.Press("Menu/OpenGift");
        AwaitPrize(game);
    }

    /// <summary>The last skin is above the player's level, so only the fallback can find it.</summary>
    [Theory]
    [InlineData("rocket")]
    [InlineData(null)]
    public void TheBoxNeverTakesBackASkinThatIsUnlocked(string? lastNewSkin)
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        Array.ForEach(game.SkinsWhere(skin => skin.Id != lastNewSkin), id => game.Skin(id).Unlock());
        game.Find<Fillbox>().Progress = 1;
        game.Press("Menu/OpenGift");
        game.Run(3);
        Assert.Equal(lastNewSkin is null, game.IsShown("Gift/Empty"));
        game.Press(lastNewSkin is null ? "Gift/Continue" : "Gift/NoThanks");
        game.WaitForScreen("Menu");

        Assert.Equal(lastNewSkin, game.SkinsWhere(skin => skin.IsLocked).SingleOrDefault());
        Assert.False(game.Find<SkinSystem>().IsNewContentAvailable());
    }

    [Fact]
    public void ABoxWithNoSkinLeftOffersOneVideoForCoins()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        Array.ForEach(game.SkinsWhere(_ => true), id => game.Skin(id).Unlock());
        foreach (var coins in new[] { 200, 400 })
        {
            game.Find<Fillbox>().Progress = 1;
            game.Press("Menu/OpenGift");
            game.Press("Gift/FreeCoins");
            game.WatchVideo();
            Assert.Equal((coins, false), (game.Coins, game.IsShown("Gift/FreeCoins")));
            game.Press("Gift/Continue");
            game.Run(2);
        }
    }

    private static string AwaitPrize(HeadlessGame game)
    {
        game.RunUntil(() => game.CanPress("Gift/NoThanks"), "the prize");
        return Assert.Single(game.SkinsWhere(skin => skin is { IsAvailable: true, IsLocked: true }));
    }
}
