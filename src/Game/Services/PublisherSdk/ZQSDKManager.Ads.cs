/*
 * Sends ad requests to the SDK's Java object and limits how often some of them go out. Banner,
 * template and interstitial calls first test a switch of the remote configuration, then call a
 * Java method by name. Interstitials, rewarded videos and full-screen videos each set a flag and
 * zero a counter, which OnFrame advances through CountCooldown; while the flag is set, further
 * requests are turned away. A rewarded video's outcome comes back through Receive, which runs the
 * callbacks that ShowReward stored.
 */
namespace Game.Services.PublisherSdk;

// The ad calls. A switched one does nothing until the configuration is known, and the cooldowns count game time.
public sealed partial class ZQSDKManager
{
    private const float RewardCooldown = 2;

    /// <summary>
    /// The counters matter only while their flag is set, for each request that sets a flag also
    /// zeroes its counter.
    /// </summary>
    private float current = 2;
    private bool ShowInterstitialCd;
    private float RewardAdcurrent = RewardCooldown;
    private bool showRewardAdCd;
    private float isFullShowTimeCd;
    private bool isFullShowTime;
    private bool isMissTouch;

    public int AdRewardType { get; set; }

    public void LoadBanner(string positon)
    {
        if (adsTime is { bannerTag: true })
        {
            Log.Info("加载插屏");
            androidClass?.Call("loadBannerAd", positon);
        }
    }

    public void ShowBanner(string position) => RequestBanner("showBannerAd", position);

    /// <summary>Brings the banner back by loading it again.</summary>
    public void ShowBanner() => RequestBanner("loadBannerAd", "");

    public void CloseBanner(string position)
    {
        if (adsTime is { bannerTag: true })
        {
            androidClass?.Call("closeBannerAd", position);
        }
    }

    public void ShowInterstitial(string position)
    {
        if (adsTime is not { ivTag: true } || ShowInterstitialCd)
        {
            return;
        }

        Log.Info("插屏:" + position);
        // The cooldown starts only when the SDK was really called, so a missing Java object does
        // not use up the turn.
        if (androidClass is not null)
        {
            androidClass.Call("showInterstitialAd", position);
            (ShowInterstitialCd, current) = (true, 0);
        }
    }

    public void LoadNativeAd(string name) => RequestTemplate("原生", "loadTemplateAd", name);

    public void ShowNativeAd(string name) => RequestTemplate("原生2", "showTemplateAd", name);

    public void closeNativeAd(string name) => RequestTemplate("原生3", "removeTemplateAd", name);

    public void ShowNativeAdInterstitial(string position)
    {
        if (adsTime is null)
        {
            return;
        }

        var draw = Random.Range(0, 100);
        // A draw equal to the setting still counts: with 30, draws 0 to 30 set the flag and 31
        // does not. The SDK receives the result with the request.
        isMissTouch = adsTime.isMissTouch >= draw;
        Log.Info($"随机数：{draw}");
        if (!adsTime.FeedAd)
        {
            return;
        }

        Log.Info("原生插屏");
        if (androidClass is null)
        {
            Log.Info("为空");
            // This request is dropped, but the class is looked up again, so a later one can
            // succeed.
            FindJavaClass();
            return;
        }

        androidClass.Call("showNativeAdInterstitial", position, isMissTouch);
    }

    public void CloseNativeAdInterstitial(string postion)
    {
        if (adsTime is { FeedAd: true })
        {
            androidClass?.Call("closeNativeAdInterstitial", postion);
            // The string overload shows the banner instead of loading it, and still obeys the
            // banner switch.
            ShowBanner("");
        }
    }

    /// <summary>
    /// Asks for a rewarded video, whose outcome arrives as a message. A request that cannot reach the SDK fails at once, for a screen
    /// may keep its buttons disabled until it hears one way or the other.
    /// </summary>
    public void ShowReward(string position, Action? AdRewardEvent, Action? AdFailedEvent = null, Action? musicResumeEvent = null)
    {
        // Only the new caller is told of the failure. The stored callbacks stay, because the
        // earlier request may still be waiting for its answer.
        if (showRewardAdCd)
        {
            AdFailedEvent?.Invoke();
            return;
        }

        (showRewardAdCd, RewardAdcurrent) = (true, 0);
        (RewardAction, FailedAction) = (AdRewardEvent, AdFailedEvent);
        // The cooldown has already begun here, so a repeated tap is refused before it can raise
        // another toast.
        if (androidClass is null)
        {
            GameTools.AndroidToast("暂无广告！");
            AdFailedEvent?.Invoke();
            return;
        }

        androidClass.Call("showRewardAd", position);
    }

    /// <summary>Asks for a full-screen video, always at the SDK's position "2".</summary>
    public void ShowFullReward(string position)
    {
        if (!isFullShowTime && androidClass is not null)
        {
            androidClass.Call("fullRewardAd", "2");
            (isFullShowTime, isFullShowTimeCd) = (true, 0);
        }
    }

    /// <summary>
    /// Advances one cooldown by a frame, and ends it on the frame that finds the limit reached.
    /// With a limit of 2 and frames of 0.5 seconds, four frames count up to 2 and the fifth clears
    /// the flag. A limit of 0 clears it on the first frame.
    /// </summary>
    private static void CountCooldown(ref bool isRunning, ref float counted, float limit)
    {
        if (isRunning)
        {
            isRunning = counted < limit;
            counted = isRunning ? counted + Clock.Delta : limit;
        }
    }

    /// <summary>
    /// Needs the configuration for its limit; OnFrame calls it only when isLoadFinsh is true.
    /// </summary>
    private void ShowInterstitialCdFunction() => CountCooldown(ref ShowInterstitialCd, ref current, adsTime!.ivTime);

    /// <summary>
    /// Its limit is a constant, yet OnFrame holds it back with the others, so a cooldown begun
    /// before the configuration arrives starts counting only then.
    /// </summary>
    private void ShowShowReward() => CountCooldown(ref showRewardAdCd, ref RewardAdcurrent, RewardCooldown);

    private void ShowFullCd() => CountCooldown(ref isFullShowTime, ref isFullShowTimeCd, adsTime!.FullAdTime);

    private void RequestBanner(string method, string position)
    {
        Log.Info("显示插屏");
        if (adsTime is { bannerTag: true })
        {
            androidClass?.Call(method, position);
        }
    }

    private void RequestTemplate(string logLine, string method, string name)
    {
        if (adsTime is { messageAdTag: true })
        {
            Log.Info(logLine);
            androidClass?.Call(method, name);
        }
    }
}
