/*
 * Maps the method names that the game calls on the SDK's Java class to placeholder screens or log
 * lines. AsJavaClass is the table of those names. Full cards go through one CardQueue, so they
 * never overlap, while the banner and the native ad are strips that are switched on and off. What
 * happens on the screen goes back to the game through Send.
 */
using System.Text.Json;
using Publisher.Screens;

namespace Publisher.Sdk;

/// <summary>Stands in for the publisher's SDK: it answers the game's calls with placeholders, and reports back in messages.</summary>
internal sealed class AdSdk(Profile profile)
{
    private const string Receiver = "ZQSDKManager";

    /// <summary>
    /// Kept so that a second request can be ignored while this card is waiting or open, and so that
    /// the game can close it.
    /// </summary>
    private Card? _nativeInterstitial;
    private Card? _exitDialog;
    /// <summary>
    /// The game's last word on the banner. Loading a banner applies it again, so a load before any
    /// show leaves the strip hidden.
    /// </summary>
    private bool _isBannerWanted;

    // Made on first use, for there is no runtime yet when a host is put together.
    private CardQueue Cards => field ??= CardQueue.Create();

    private SceneObject Banner => field ??= Strips.Banner(OnBannerDismissed);

    private SceneObject NativeAd => field ??= Strips.NativeAd();

    public IJavaObject AsJavaClass(string name) => new JavaStandIn(name)
        .WithMethod("loadBannerAd", () => SetBanner(_isBannerWanted))
        .WithMethod("showBannerAd", () => SetBanner(true))
        .WithMethod("closeBannerAd", () => SetBanner(false))
        .WithMethod("loadTemplateAd", () => Note("A native ad is loaded"))
        .WithMethod("showTemplateAd", () => NativeAd.Active = true)
        .WithMethod("removeTemplateAd", () => NativeAd.Active = false)
        .WithMethod("showInterstitialAd", () => Cards.Show(Pausing("Interstitial", "INTERSTITIAL")))
        .WithMethod("fullRewardAd", ShowFullScreenVideo)
        .WithMethod("showNativeAdInterstitial", ShowNativeInterstitial)
        .WithMethod("closeNativeAdInterstitial", () => _nativeInterstitial?.Close())
        .WithMethod("showRewardAd", arguments => ShowRewardedVideo((string)arguments[0]!))
        .WithMethod("exitGame", ShowExitDialog)
        .WithMethod("OppoMaster", () => Cards.Show(new NoticeCard("ChannelPage", "MORE GAMES", "The publisher's page would open here.")))
        .WithMethod("Permissions", () => Note("No permission is needed"))
        .WithMethod("FinishCallBackEvent", () => Note("A verification was answered"));

    private static void Note(string text) => Log.Info($"[SDK stand-in] {text}");

    /// <summary>
    /// The four fields travel as one JSON text to the receiver's single method, where function says
    /// what happened. Their names are part of the message, so renaming one here changes what is
    /// sent.
    /// </summary>
    private static void Send(string function, string position = "") => Runtime.Current.SendMessage(
        Receiver, "AndroidCallGamehost", JsonSerializer.Serialize(new { function, message = "", position, callbackObj = 0 }));

    /// <summary>
    /// The two messages come as a pair: a card that is closed before its turn sends neither, as it
    /// was never opened.
    /// </summary>
    private static NoticeCard Pausing(string name, string title) => new(name, title, "An ad would show here.\nThe game waits for you.")
    {
        Opened = () => Send("InterstitialShow"),
        Closed = () => Send("InterstitialShowClose"),
    };

    private void SetBanner(bool isShown) => Banner.Active = _isBannerWanted = isShown;

    /// <summary>
    /// The player's wish does not touch _isBannerWanted, so a later loadBannerAd brings the banner
    /// back.
    /// </summary>
    private void OnBannerDismissed()
    {
        Banner.Active = false;
        Send("ReCallBanner");
    }

    private void ShowFullScreenVideo()
    {
        if (profile.FullScreenVideos)
        {
            Cards.Show(Pausing("FullScreenVideo", "FULL-SCREEN VIDEO"));
        }
        else
        {
            // No failure is reported: the game would take it for the outcome of its last rewarded video.
            Note("There is no full-screen video to show");
        }
    }

    private void ShowNativeInterstitial()
    {
        // True when there is no card yet or the last one is closed. One that still waits in the
        // queue counts as open.
        if (_nativeInterstitial is not { IsClosed: false })
        {
            Cards.Show(_nativeInterstitial = new NoticeCard("NativeInterstitial", "NATIVE AD", "An ad would show here."));
        }
    }

    /// <summary>
    /// The position goes back unchanged with the outcome, so the game can tell which request is
    /// answered. Skipping reports onAdFailed.
    /// </summary>
    private void ShowRewardedVideo(string position) =>
        Cards.Show(new RewardedCard(wasWatched => Send(wasWatched ? "onReward" : "onAdFailed", position)));

    private void ShowExitDialog()
    {
        if (profile.ExitDialog && _exitDialog is not { IsClosed: false })
        {
            Cards.Show(_exitDialog = new ExitCard());
        }
    }
}
