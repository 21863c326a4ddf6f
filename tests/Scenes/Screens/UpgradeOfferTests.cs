/*
 * Checks the free upgrade that is offered for a video after a match: which card carries it, when
 * it ends and what it costs. The tests finish or leave a match, return to the menu and read the
 * offer through Offers, which is empty when no card is free.
 */
using Game.Meta.Upgrades;
using Workbench;

namespace Tests;

public sealed class UpgradeOfferTests
{
    [Fact]
    public void AfterAMatchTheDearestUpgradeIsFreeForAWatchedVideoOnce()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        // Raises Growth one level without coins, which makes it the dearest upgrade and so the
        // offer predictable. It also explains why the card still reads LVL 2 after the skipped
        // video.
        game.Find<MetaController>().IncreaseSpawnFree();
        Assert.Empty(Offers(game));
        game.SkipToDefeat();
        game.LeaveResult();
        var coins = game.Coins;
        Assert.Equal(["Growth"], Offers(game));

        game.Press("Upgrades/Growth");
        game.SkipVideo();
        game.Run(2.5);
        Assert.Equal("LVL 2", game.TextOf("Growth/Level"));

        game.Press("Upgrades/Growth");
        game.WatchVideo();
        Assert.Equal(("LVL 3", coins), (game.TextOf("Growth/Level"), game.Coins));
        Assert.Matches(@"^\+0\.\d{1,3}$", game.TextOf("Growth/Gain"));
        Assert.Empty(Offers(game));
        Assert.False(game.CanPress("Upgrades/Growth"));
    }

    [Fact]
    public void TheOfferEndsWhenThePlayerCanPay()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        game.SkipToDefeat();
        game.LeaveResult();
        // Either card may be offered here, so its name is kept for the last check.
        var offer = Assert.Single(Offers(game));

        game.Press("Menu/OpenStore");
        game.Press("Store/AddCoins");
        game.WatchVideo();
        game.Press("Store/Back");
        game.WaitForScreen("Menu");

        Assert.Empty(Offers(game));
        Assert.True(game.CanPress("Upgrades/" + offer));
    }

    [Fact]
    public void ACardThatLosesTheOfferNoLongerLooksAffordable()
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        var offered = new HashSet<string>();
        // Plays on until two different cards have had the offer, so that one of them has lost it.
        // Twenty matches are the limit, and the final count fails if the offer never moved.
        for (var match = 0; match < 20 && offered.Count < 2; match++)
        {
            game.PressPlay();
            game.Press("Hud/Leave");
            game.Press("LeaveQuestion/Leave");
            game.WaitForScreen("Menu");

            offered.Add(Assert.Single(Offers(game)));
            // The offered card must be the only pressable one.
            var usable = game.Objects("Upgrades").Single().Children.Where(HeadlessGame.IsPressable);
            Assert.Equal(Offers(game), usable.Select(card => card.Name));
        }

        Assert.Equal(2, offered.Count);
    }

    /// <summary>
    /// Climbs from each "Free" caption to the card that holds it and returns the cards' names.
    /// </summary>
    private static string[] Offers(HeadlessGame game) =>
        [.. game.Objects("Upgrades/Free").Select(caption => caption.FindInParents<UIUpgradeElement>()!.Object.Name)];
}
