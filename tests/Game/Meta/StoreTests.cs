using Game.Meta.Economy;
using Game.Meta.Store;
using Game.Services.Analytics;
using Workbench;

namespace Tests;

public sealed class StoreTests
{
    /// <summary>The publisher's bridge drops a request for a video that follows the last one too soon.</summary>
    private const double VideoCooldown = 2.5;

    [Fact]
    public void ASkinIsBoughtForItsPriceOnceWithoutAVideoAndIsKept()
    {
        using var game = InStore(coins: 5000);
        var unlocks = ListenForUnlocks();
        var left = 5000 - game.Skin("tent").Cost;

        game.Press("tent/Price");
        Assert.Equal("castle", game.Worn()[0]);
        Assert.False(game.IsShown("BuyByVideo"));
        game.Press("Store/Buy");
        game.Find<UIStore>().OnBuyButtonClick();
        game.Run(1);

        Assert.False(game.IsVideoShown);
        Assert.Equal(left, game.Coins);
        Assert.Equal(["tent_Building specific_currency Building"], unlocks);
        game.Press("Store/Back");
        game.WaitForScreen("Menu");
        Assert.Contains(game.Runtime.Scenes.FindAll<SpriteRenderer>(), drawn => drawn.Sprite?.Name == "tent");

        game.Relaunch();
        Assert.Equal((left, "tent"), (game.Coins, game.Worn()[0]));
        game.Press("Menu/OpenStore");
        Assert.Equal(["castle", "tent", "house"], game.Find<UIStore>().Tiles.Take(3).Select(tile => tile.Skin.Id));
        game.Press("castle/Pick");
        game.Run(0.3);
        game.PressKey(Key.Back);
        game.WaitForScreen("Menu");
        Assert.Equal("castle", game.Worn()[0]);
    }

    [Theory]
    [InlineData("rocket/Pick", "unlock_in_store", 120)]
    [InlineData("Store/BuyByVideo", "specific_currency_ads", 0)]
    public void AVideoGivesALockedSkinOnlyIfItIsWatched(string button, string unlockType, int coinsLeft)
    {
        using var game = InStore(coins: 120);
        var unlocks = ListenForUnlocks();
        game.Press("rocket/Price");
        Assert.False(game.IsShown("Store/Buy"));
        game.Find<UIStore>().OnBuyButtonClick();

        game.Press(button);
        game.SkipVideo();
        Assert.Equal((120, "castle", true), (game.Coins, game.Worn()[0], game.Skin("rocket").IsLocked));

        game.Run(VideoCooldown);
        game.Press(button);
        game.WatchVideo();
        Assert.Equal([$"rocket_Building {unlockType} Building"], unlocks);

        game.Relaunch();
        Assert.Equal((coinsLeft, "rocket"), (game.Coins, game.Worn()[0]));
        Assert.True(game.Skin("rocket") is { IsAvailable: true, IsLocked: false });
    }

    [Theory]
    [InlineData("rocket/Pick")]
    [InlineData("Store/BuyByVideo")]
    public void AVideoThatEndsWithNoTilePickedChangesNothing(string button)
    {
        using var game = InStore(coins: 120);
        game.Press("rocket/Price");
        game.Press(button);
        game.Find<UIStore>().Close();
        game.WatchVideo();

        Assert.Equal((120, true), (game.Coins, game.Skin("rocket").IsLocked));
    }

    [Fact]
    public void CoinsFromAVideoCanMakeThePickedSkinAffordable()
    {
        using var game = InStore(coins: 299);
        game.Press("house/Price");
        game.Press("Store/AddCoins");
        game.SkipVideo();
        game.Run(VideoCooldown);
        game.Press("Store/AddCoins");
        game.WatchVideo();
        game.Press("Store/Buy");

        Assert.Equal(299 + game.Find<Economy>().AddCurrencyAmount - game.Skin("house").Cost, game.Coins);
    }

    [Fact]
    public void ATabLosesItsAlertWithItsLastLockedSkin()
    {
        using var game = InStore(coins: 5000);
        Array.ForEach(game.SkinsWhere(skin => skin.Groups.Contains("color") && skin.Id != "rose"), id => game.Skin(id).Unlock());
        game.Press("Store/Colours");
        game.Press("rose/Price");
        Assert.True(game.IsShown("Store/Colours/Alert"));

        game.Press("Store/Buy");
        Assert.Equal((false, true), (game.IsShown("Store/Colours/Alert"), game.IsShown("Store/Fighters/Alert")));
    }

    [Fact]
    public void EachDailySlotDrawsOnceADayFromTheOpenPage()
    {
        using var game = InStore();
        game.Preferences.SetString("FreeSkin8", "the day before yesterday");
        game.Press("Store/Fighters");
        game.Press("jet/Price");
        var drawable = game.Find<UIStore>().Tiles.Skip(1).Take(6).Select(tile => tile.Skin.Id).ToHashSet();
        game.Press("Store/Draw1");
        game.SkipVideo();
        game.Run(VideoCooldown);
        game.Press("Store/Draw1");
        game.WatchVideo();
        game.Run(1);

        var won = game.SkinsWhere(skin => skin is { IsLocked: false, IsAvailable: true }).Except(game.Worn()).ToHashSet();
        Assert.InRange(won.Count, 1, 2);
        Assert.Subset(drawable, won);
        Assert.False(game.IsVideoShown || game.IsShown("Store/Draw1"));
        game.Press("Store/Slot2");
        Assert.True(game.CanPress("Store/Draw2"));

        game.Restart(away: new TimeSpan(23, 59, 0));
        Assert.False(TimeManager.HasFreeSpin("FreeSkin8"));
        game.Restart(away: TimeSpan.FromMinutes(1));
        Assert.True(TimeManager.HasFreeSpin("FreeSkin8"));
    }

    [Fact]
    public void TheDailyDrawPassesOverTilesThatThePageLacks()
    {
        using var game = InStore();
        game.Find<UIStore>().Clear();
        game.Find<NewGetSkin>().Lock();

        Assert.Equal(game.Worn(), game.SkinsWhere(skin => !skin.IsLocked));
    }

    [Fact]
    public void ThePreviewsFightersCrossAndComeBack()
    {
        using var game = InStore();
        game.Find<UIPreviewer>().StartFighterMovement();
        foreach (var (seconds, building) in new[] { (2, "Right"), (3, "Left"), (2.6, "Right") })
        {
            game.Run(seconds);
            var goal = game.Objects($"Preview/{building}").Single().Position;
            Assert.All(game.Objects("Preview/Fighter"), fighter => Assert.Equal(goal, fighter.Position));
        }
    }

    private static HeadlessGame InStore(int coins = 0)
    {
        var game = HeadlessGame.AtMenu(Saves.Returning(coins));
        game.Press("Menu/OpenStore");
        game.WaitForScreen("Store");
        return game;
    }

    private static List<string> ListenForUnlocks()
    {
        var unlocks = new List<string>();
        Analytic.Sent += (name, values) => unlocks.AddRange(name == "skin_unlock" ? [string.Join(' ', values.Values)] : []);
        return unlocks;
    }
}
