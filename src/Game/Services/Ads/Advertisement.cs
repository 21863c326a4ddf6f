using Game.Services.Analytics;
using Game.Services.PublisherSdk;
using Tarnis.Extensions;

namespace Game.Services.Ads;

/// <summary>
/// Where the screens ask for ads. The ads themselves come through the publisher's bridge, so an adapter only decides whether the
/// facade counts as initialised.
/// </summary>
public sealed class Advertisement(
    Advertisement.Adapters[] adapters,
    int startShowingAfterLevel = 2,
    int showAfterClicks = 3,
    float cooldownAfterShowingAnyAd = 30,
    bool enableEmptyAdapter = false,
    bool isForceSetupAdapter = false,
    Advertisement.AdvType forceSetupAdapter = Advertisement.AdvType.Empty) : Singleton<Advertisement>
{
    private readonly Adapters[] _adapters = adapters;
    private readonly int _startShowingAfterLevel = startShowingAfterLevel;
    private readonly int _showAfterClicks = showAfterClicks;
    private readonly float _cooldownAfterShowingAnyAd = cooldownAfterShowingAnyAd;
    private readonly bool _enableEmptyAdapter = enableEmptyAdapter;
    private readonly bool _isForceSetupAdapter = isForceSetupAdapter;
    private readonly AdvType _forceSetupAdapter = forceSetupAdapter;
    private readonly Dictionary<AdvType, AdAdapter> _adsAdapters = [];

    // The facade shows no banner and no interstitial of its own, so these two keep their first values.
    private readonly string _bannerPlacement = "";
    private readonly double _lastInterstitialShowingTimestamp = 0;

    private AdAdapter? _currentAdapter;
    private AdAdapter? _currentBannerAd;
    private int _interstitialRequestsCount;

    public enum AdvType
    {
        Applovin,
        AdsKit,
        Empty,
    }

    public bool IsInitialized { get; private set; }

    /// <summary>Runs <paramref name="act"/> only while no interstitial is due. A caller runs a vital step itself.</summary>
    public void TryShowInterstitial(Action? act, string placement, int levelNum)
    {
        if (levelNum <= _startShowingAfterLevel || _interstitialRequestsCount < _showAfterClicks)
        {
            _interstitialRequestsCount++;
            act?.Invoke();
        }
        else if (Clock.Now - _lastInterstitialShowingTimestamp < _cooldownAfterShowingAnyAd)
        {
            act?.Invoke();
        }
        else
        {
            ShowInterstitial(null, null, null, placement);
        }
    }

    /// <summary>Reports the opportunity; it shows nothing and runs no callback.</summary>
    public void ShowInterstitial(Action<bool>? successCallback, Action? failCallback, Action? completionCallback, string inGamePlacement) =>
        SendAdsAvailableAnalytic("interstitial", inGamePlacement, "success");

    /// <summary>Ends in success or in failure, the latter perhaps within the call. The completion callback never runs.</summary>
    public void ShowRewardedVideo(Action? successCallback, Action? failCallback, Action? completionCallback, string inGamePlacement)
    {
        ZQSDKManager.Instance.GameEvent("ad_video_click");
        ZQSDKManager.Instance.ShowReward("1", successCallback, failCallback);
        SendAdsAvailableAnalytic("rewarded", inGamePlacement, "success");
    }

    /// <summary>Does nothing: <see cref="CallBanner"/> keeps the banner up.</summary>
    public void ShowBanner(string inGamePlacement)
    {
    }

    public void HideBanner()
    {
        _currentBannerAd?.HideBanner();
        _currentBannerAd = null;
    }

    public void OnBannerLoaded() => SendAdsWatchedAnalytic("banner", _bannerPlacement, "watched");

    public void OnBannerClicked()
    {
    }

    public void OnBannerFailed()
    {
    }

    public void SendAdsAvailableAnalytic(string adType, string inGamePlacement, string result) =>
        Report("video_ads_available", adType, inGamePlacement, result);

    public void SendAdsStartedAnalytic(string adType, string inGamePlacement, string result) =>
        Report("video_ads_started", adType, inGamePlacement, result);

    public void SendAdsWatchedAnalytic(string adType, string inGamePlacement, string result) =>
        Report("video_ads_watch", adType, inGamePlacement, result);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var row in _adapters)
        {
            if (!_adsAdapters.TryAdd(row.Type, row.Adapter))
            {
                Err($"The adapter table lists {row.Type} twice; the first row is kept");
            }
        }

        var chosen = _enableEmptyAdapter ? AdvType.Empty : _isForceSetupAdapter ? _forceSetupAdapter : AdvType.Applovin;
        if (_adsAdapters.TryGetValue(chosen, out _currentAdapter))
        {
            _currentAdapter.Initialize(OnAdapterInitialized);
        }
        else
        {
            Err($"The adapter table has no row for {chosen}");
        }
    }

    private static void Report(string eventName, string adType, string inGamePlacement, string result) =>
        Analytic.Send(eventName, new OrderedDictionary<string, object?>
        {
            ["ad_type"] = adType,
            ["placement"] = inGamePlacement,
            ["result"] = result,
            ["connection"] = Runtime.Host.Handset.IsNetworkReachable,
        });

    private static void Err(string message) => Log.Error($"[{nameof(Advertisement)}] {message}");

    private void OnAdapterInitialized() => IsInitialized = true;

    /// <summary>One row of the adapter table.</summary>
    public readonly record struct Adapters(AdAdapter Adapter, AdvType Type);
}
