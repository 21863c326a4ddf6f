/*
 * Separates two answers to a request: the returned bool says whether it was taken, and the
 * callbacks carry what follows. Most callbacks may be null, so an implementation has to allow for
 * that.
 */
namespace Game.Services.Ads;

/// <summary>One ad network behind <see cref="Advertisement"/>. A result tells whether the request was taken.</summary>
public abstract class AdAdapter : Component
{
    /// <summary>
    /// Its success callback carries a bool, and there is no dismiss callback.
    /// </summary>
    public abstract bool ShowInterstitial(
        Action<bool>? successCallback, Action? failCallback, Action? completionCallback, Action? videoStartedCallback, string segment);

    public abstract bool ShowRewardedVideo(
        Action? successCallback,
        Action? dismissCallback,
        Action? failCallback,
        Action? completionCallback,
        Action? videoStartedCallback,
        string segment);

    public abstract bool ShowBanner(Action? bannerLoaded, Action? bannerLoadFailed, Action? bannerClicked, string segment);

    public abstract bool HideBanner();

    public abstract void Initialize(Action? initCallback);
}
