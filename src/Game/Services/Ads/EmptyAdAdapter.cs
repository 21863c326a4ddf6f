/*
 * Simulates ads without a network or a wait. Both video methods go through Play, which runs the
 * caller's callbacks before it returns; isNotWorking makes it take the failure path, and
 * isDebugEnabled lets Trace write to the log.
 */
namespace Game.Services.Ads;

/// <summary>The test adapter: it shows nothing and answers within the call.</summary>
public sealed class EmptyAdAdapter(bool isDebugEnabled = false, bool isNotWorking = false) : AdAdapter
{
    private readonly bool _isDebugEnabled = isDebugEnabled;
    private readonly bool _isNotWorking = isNotWorking;

    public override bool ShowInterstitial(
        Action<bool>? successCallback, Action? failCallback, Action? completionCallback, Action? videoStartedCallback, string segment) =>
        Play("Show interstitial", videoStartedCallback, () => successCallback?.Invoke(true), failCallback, completionCallback);

    /// <summary>
    /// The dismiss callback is not handed to Play, so it does not run on either path.
    /// </summary>
    public override bool ShowRewardedVideo(
        Action? successCallback,
        Action? dismissCallback,
        Action? failCallback,
        Action? completionCallback,
        Action? videoStartedCallback,
        string segment) => Play("Show rewarded", videoStartedCallback, successCallback, failCallback, completionCallback);

    public override bool ShowBanner(Action? bannerLoaded, Action? bannerLoadFailed, Action? bannerClicked, string segment)
    {
        Trace("Show banner");
        return !_isDebugEnabled;
    }

    public override bool HideBanner()
    {
        Trace("Hide banner");
        return !_isDebugEnabled;
    }

    public override void Initialize(Action? initCallback)
    {
        Trace("Initialize");
        // Runs within the call, so Advertisement already counts as initialised when its OnCreate
        // returns.
        initCallback?.Invoke();
    }

    private bool Play(string logLine, Action? started, Action? succeeded, Action? failed, Action? completed)
    {
        // The order is started, then one outcome, then completed. With isNotWorking set, that
        // means started, failed, completed and a result of false.
        started?.Invoke();
        (_isNotWorking ? failed : succeeded)?.Invoke();
        completed?.Invoke();
        Trace(logLine);
        return !_isNotWorking;
    }

    private void Trace(string message)
    {
        if (_isDebugEnabled)
        {
            Log.Info($"[{nameof(EmptyAdAdapter)}] {message}");
        }
    }
}
