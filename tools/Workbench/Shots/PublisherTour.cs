/*
 * Photographs what the publisher's side puts on the screen: consent, quitting, the real-name form,
 * ads and a toast. The three parts each start a game of their own, the first with default settings
 * and the other two in the market profile. Their pictures go through the local Snap, which first
 * gives the screen time to settle.
 */
using Game.Services.Ads;
using Game.Services.PublisherSdk;
using Publisher;

namespace Workbench.Shots;

internal static class PublisherTour
{
    private const string MinorIdNumber = "110105201206150017";
    private const double Settle = 0.4;

    /// <summary>
    /// Builds new options at each use, so the two games that take them share none.
    /// </summary>
    private static HeadlessOptions Market => new() { Settings = new PublisherSettings { Profile = "market" } };

    public static void Take(Album album)
    {
        Quiet(album);
        RealName(album);
        Ads(album);
    }

    private static void Quiet(Album album)
    {
        using var game = new HeadlessGame();
        game.WaitForLoader();
        Snap(album, game, "consent");
        game.AcceptConsent();
        game.PressKey(Key.Back);
        Snap(album, game, "quit");
        game.Press("QuitPanel/Stay");
        game.Find<Advertisement>().ShowRewardedVideo(null, null, null, "shots");
        // With the wait in Snap, the picture comes 1.4 seconds after the request.
        game.Run(1);
        Snap(album, game, "rewarded-video");
    }

    private static void RealName(Album album)
    {
        using var game = new HeadlessGame(Market);
        game.WaitForLoader();
        Snap(album, game, "form");
        // Leaves off the last digit to bring up the alert about a bad number. The digit is typed
        // afterwards, which completes the number in the same form and leads to the other alert.
        game.SubmitRealName("李小明", MinorIdNumber[..^1]);
        Snap(album, game, "alert");
        game.Press("Alert/Ok");
        game.Run(Settle);
        game.Type(MinorIdNumber[^1..]);
        Snap(album, game, "form-filled");
        game.Press("RealNameForm/Submit");
        Snap(album, game, "alert-minor");
    }

    private static void Ads(Album album)
    {
        using var game = HeadlessGame.AtMenu(Market);
        var bridge = ZQSDKManager.Instance;
        (string Name, Action Request)[] cards =
        [
            ("interstitial", () => bridge.ShowInterstitial("")),
            ("full-screen-video", () => bridge.ShowFullReward("")),
            ("native-interstitial", () => bridge.ShowNativeAdInterstitial("")),
            ("channel-page", bridge.GotoOppoMsater),
        ];
        foreach (var (name, request) in cards)
        {
            request();
            Snap(album, game, name);
            // Clears the card away, so that the next one is photographed alone.
            game.CloseAds();
        }

        game.PressKey(Key.Back);
        Snap(album, game, "exit-dialog");
        game.Press("ExitDialog/Stay");
        // The strip and the toast are asked for together, to share one picture.
        bridge.ShowNativeAd("");
        GameTools.AndroidToast("暂无广告！");
        Snap(album, game, "strips-and-toast");
    }

    private static void Snap(Album album, HeadlessGame game, string name)
    {
        game.Run(Settle);
        album.Snap(game, name);
    }
}
