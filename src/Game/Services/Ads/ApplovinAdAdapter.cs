/*
 * Answers each call at once with a fixed value and keeps no state. Interstitials and rewarded
 * videos return false, banner calls return true, and none of the callbacks passed in is invoked.
 */
namespace Game.Services.Ads;

/// <summary>The adapter of an ad network that the game does not carry. It never reports itself initialised.</summary>
public sealed class ApplovinAdAdapter : AdAdapter
{
    public bool IsInitialized => false;

    public override bool ShowInterstitial(
        Action<bool>? successCallback, Action? failCallback, Action? completionCallback, Action? videoStartedCallback, string segment) =>
        false;

    public override bool ShowRewardedVideo(
        Action? successCallback,
        Action? dismissCallback,
        Action? failCallback,
        Action? completionCallback,
        Action? videoStartedCallback,
        string segment) => false;

    public override bool ShowBanner(Action? bannerLoaded, Action? bannerLoadFailed, Action? bannerClicked, string segment) => true;

    public override bool HideBanner() => true;

    /// <summary>
    /// Drops the callback, so an Advertisement that picks this adapter keeps IsInitialized false.
    /// </summary>
    public override void Initialize(Action? initCallback)
    {
    }

    public void SetHasUserConsent(bool isHas)
    {
    }

    public void InitializeBannerAds()
    {
    }

    public void InitializeRewardedAds()
    {
    }
}
