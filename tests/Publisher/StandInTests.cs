using Game.Services.Ads;
using Game.Services.PublisherSdk;
using Workbench;

namespace Tests;

public sealed class StandInTests
{
    [Fact]
    public void TheQuietProfileShowsNothingThatThePlayerDidNotAskFor()
    {
        using var game = new HeadlessGame();
        game.WaitForLoader();
        game.AcceptConsent();
        ZQSDKManager.Instance.ShowInterstitial("");
        ZQSDKManager.Instance.ShowFullReward("");
        ZQSDKManager.Instance.ShowNativeAd("");
        game.Run(1);

        // The ads were asked for by code and not by the player, so the quiet profile has to
        // swallow them, and without a warning.
        Assert.All(["RealNameForm", "Alert", "Banner", "NativeAd", "PublisherCards/Card"], name => Assert.False(game.IsShown(name), name));
        Assert.DoesNotContain(game.Logged, entry => entry.Level != LogLevel.Info);
    }

    [Theory]
    [InlineData("watch", "paid")]
    [InlineData("skip", "failed")]
    [InlineData("back", "failed")]
    public void AVideoEndsInExactlyOneOutcome(string choice, string outcome)
    {
        using var game = HeadlessGame.AtMenu();
        List<string> heard = [];
        // All three callbacks write to one list, so the comparison at the end also fails if the
        // third is called or if an outcome comes twice.
        game.Find<Advertisement>().ShowRewardedVideo(() => heard.Add("paid"), () => heard.Add("failed"), () => heard.Add("done"), "test");
        game.Run(2.8);
        game.PressKey(Key.W);
        // The key press must not reach the game while the video covers it.
        Assert.False(game.Runtime.Input.WentDown(Key.W));
        Assert.Empty(heard);

        if (choice == "skip")
        {
            game.SkipVideo();
        }
        else if (choice == "back")
        {
            game.PressKey(Key.Back);
        }

        // Long enough for the video to run out by itself in the "watch" case; in the others it
        // shows that no late second outcome follows.
        game.Run(4);
        Assert.Equal([outcome], heard);
        // The quit panel would be open here if the back key that ended the video had also reached
        // the menu.
        Assert.False(game.IsVideoShown || game.IsShown("QuitPanel"));
    }

    [Fact]
    public void TwoAdsAtOnceComeInTurnWhileTheGameStandsStill()
    {
        using var game = HeadlessGame.AtMenu(ServiceTesting.Market());
        ZQSDKManager.Instance.ShowInterstitial("");
        ZQSDKManager.Instance.ShowFullReward("");
        // The cards must come in the order of the calls. Single fails if both are up at once, and
        // a Delta of 0 shows that game time stands still behind each.
        foreach (var card in new[] { "Interstitial", "FullScreenVideo" })
        {
            game.Run(0.5);
            Assert.Equal(card, game.Objects("PublisherCards/Card").Single().Parent!.Name);
            Assert.Equal(0, game.Runtime.Clock.Delta);
            game.Press(card + "/Close");
        }

        game.Run(0.5);
        Assert.False(game.IsShown("PublisherCards/Card"));
        Assert.True(game.Runtime.Clock.Delta > 0);
    }

    [Theory]
    [InlineData(false, "QuitPanel")]
    [InlineData(true, "ExitDialog")]
    public void TheBackKeyOpensOnePromptThatHoldsTheGameAndLeavesNothingBehind(bool isMarket, string prompt)
    {
        using var game = HeadlessGame.AtMenu(isMarket ? ServiceTesting.Market() : null);
        string[] Prompts() => [.. new[] { "QuitPanel", "ExitDialog" }.Where(game.IsShown)];
        // The prompt is opened once for each way to cancel it, by its own button and by a second
        // press of the back key, and has to leave the clock running after both.
        foreach (var cancel in new Action[] { () => game.Press(prompt + "/Stay"), () => game.PressKey(Key.Back) })
        {
            game.PressKey(Key.Back);
            // Read after the key press, so that any time the press itself takes is not counted
            // against the prompt.
            var openedAt = game.Runtime.Clock.Now;
            game.Run(1);
            Assert.Equal([prompt], Prompts());
            Assert.Equal(openedAt, game.Runtime.Clock.Now);

            cancel();
            game.Run(0.5);
            Assert.Empty(Prompts());
            Assert.True(game.Runtime.Clock.Now > openedAt);
        }

        game.PressKey(Key.Back);
        game.Press(prompt + "/Quit");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void TheMarketsAdsComeAndGoWithTheScreens()
    {
        using var game = HeadlessGame.AtMenu(ServiceTesting.Market());
        game.Press("Menu/OpenSettings");
        game.Press("Settings/MoreGames");
        Assert.True(game.IsShown("ChannelPage") && game.IsShown("NativeAd"));
        game.CloseAds();
        game.Press("Settings/Close");
        Assert.False(game.IsShown("NativeAd"));

        game.PressPlay();
        game.Press("Hud/Leave");
        game.Press("LeaveQuestion/Leave");
        game.Press("Interstitial/Close");

        // After a defeat the video button first brings up a full-screen ad, which has to be closed
        // before the rewarded video can be watched.
        game.SkipToDefeat();
        game.Press("Defeat/Video");
        game.Press("FullScreenVideo/Close");
        game.WatchVideo();
        game.LeaveResult();
        Assert.False(game.IsShown("NativeAd") || game.IsShown("PublisherCards/Card"));
    }

    [Fact]
    public void AHiddenBannerComesBackAfterAMinute()
    {
        // The low frame rate keeps a minute of game time cheap to step through. The two checks
        // bracket the minute: hidden after 59 seconds, back after 61.
        using var game = HeadlessGame.AtMenu(ServiceTesting.Market() with { FrameRate = 10 });
        game.Press("Banner/Dismiss");
        game.Run(59);
        Assert.False(game.IsShown("Banner"));
        game.Run(2);
        Assert.True(game.IsShown("Banner"));
    }
}
