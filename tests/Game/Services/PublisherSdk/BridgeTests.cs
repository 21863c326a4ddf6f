/*
 * Drives ZQSDKManager and the ad, gate and reporting objects on a RecordingHandset and compares
 * the noted calls with expected text. Start builds a runtime whose network gives the configuration
 * as its one answer; StartConfigured also steps the frame that reads it and empties the record.
 * Send delivers a message by object and method name, and Run moves time in frames of 0.1 seconds.
 * TakeCalls clears what it returns, so each check covers the time since the last one.
 */
using Game;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Services.PublisherSdk;

namespace Tests;

/// <summary>The game's side of the handset: which Java calls it makes and when, and what it does on the SDK's messages.</summary>
public sealed class BridgeTests : IDisposable
{
    private const string AllOn = """
        {"ivTag": true, "ivTime": 5, "bannerTag": true, "FullAdTime": 8, "messageAdTag": true, "FeedAd": true, "isMissTouch": 100}
        """;

    private readonly RecordingHandset _handset = new();
    private readonly LogRecorder _log = new();
    private Runtime _runtime = null!;

    private static ZQSDKManager Bridge => ZQSDKManager.Instance;

    private Scene Scene => _runtime.Scenes.Lasting;

    public void Dispose()
    {
        _runtime.Dispose();
        _log.Dispose();
        // Checked last, so that a problem logged while the runtime shuts down also fails the test.
        Assert.Empty(_log.Problems);
    }

    [Theory]
    [InlineData(AllOn, "loadBannerAd() loadTemplateAd() showBannerAd(a) closeBannerAd(b) showInterstitialAd(c) showTemplateAd(d) "
        + "removeTemplateAd(e) showNativeAdInterstitial(f,True) closeNativeAdInterstitial(g) showBannerAd() fullRewardAd(2)")]
    [InlineData("{}", "fullRewardAd(2)")]
    public void SwitchedCallsWaitForTheConfigurationAndObeyIt(string configuration, string calls)
    {
        static void AskForSwitchedAds()
        {
            Bridge.ShowBanner("a");
            Bridge.CloseBanner("b");
            Bridge.ShowInterstitial("c");
            Bridge.ShowNativeAd("d");
            Bridge.closeNativeAd("e");
            Bridge.ShowNativeAdInterstitial("f");
            Bridge.CloseNativeAdInterstitial("g");
        }

        Start(configuration);
        AskForSwitchedAds();
        // No frame has run, so the configuration is not read yet. These requests are dropped, not
        // queued: each letter appears just once in the calls expected later.
        Assert.Equal("", _handset.TakeCalls());

        Run(0.1);
        AskForSwitchedAds();
        Bridge.ShowFullReward("h");
        Assert.Equal(calls, _handset.TakeCalls());
    }

    [Theory]
    [InlineData("showInterstitialAd()", 5)]
    [InlineData("fullRewardAd(2)", 8)]
    [InlineData("showRewardAd(1)", 2)]
    public void ACooldownCountsGameTime(string call, float seconds)
    {
        bool GetsThrough()
        {
            Bridge.ShowInterstitial("");
            Bridge.ShowFullReward("");
            Bridge.ShowReward("1", null);
            return _handset.TakeCalls().Contains(call);
        }

        StartConfigured();
        Assert.True(GetsThrough());
        Send("InterstitialShow");
        Run(30);
        Send("InterstitialShowClose");
        // For a cooldown of 5, 4.7 seconds pass here and 0.1 in the closing Send, and 4.8 is too
        // early; the next half second makes it 5.3. The 30 seconds under the open advertisement do
        // not count.
        Run(seconds - 0.3);
        Assert.False(GetsThrough());
        Run(0.5);
        Assert.True(GetsThrough());
    }

    [Fact]
    public void ADroppedRewardedRequestFailsAtOnceAndLeavesTheAcceptedOneInForce()
    {
        List<string> heard = [];
        StartConfigured();
        ZQSDKManager.musicResumeAction = () => heard.Add("music");
        Bridge.ShowReward("1", () => heard.Add("first paid"), () => heard.Add("first failed"));
        // This request is dropped while the first is in force: its own failure callback runs at
        // once, and the first pair of callbacks stays in place.
        Bridge.ShowReward("1", () => heard.Add("second paid"), () => heard.Add("second failed"));
        Send("onReward");
        Send("OnReward");
        // Empty, wrongly typed or cut-off messages neither end the request nor log a problem; the
        // failure sent after them still reaches the first request.
        Array.ForEach(["", "null", "[]", "{}", """{"function": 1}""", """{"function": "onReward" """], Bridge.AndroidCallGamehost);
        Bridge.NativeCallGamehost("""{"function": "onAdFailed", "extra": 1}""");

        Assert.Equal("showRewardAd(1)", _handset.TakeCalls());
        Assert.Equal(["second failed", "first paid", "first failed", "music"], heard);
    }

    [Fact]
    public void WithNoSdkARewardedRequestShowsAToastAndFails()
    {
        _handset.HasSdk = false;
        StartConfigured();
        var failures = 0;
        Bridge.ShowReward("1", () => Assert.Fail("Nothing was watched."), () => failures++);

        Assert.Equal(1, failures);
        // The handset runs the action given to runOnUiThread at once and prints objects as "java",
        // hence this order and text.
        Assert.Equal("getApplicationContext() runOnUiThread() makeText(java,暂无广告！,java) show()", _handset.TakeCalls());
    }

    [Fact]
    public void TheGateOpensAtOnceAndAFailureOnlyShowsItsButton()
    {
        StartConfigured();
        var button = Scene.Add("Button");
        Scene.Add(new UserInfo(button));
        Assert.Equal((true, false), (UserInfo.StartLoad, button.Active));

        Send("signInLoginFailure");
        Assert.Equal((true, true), (UserInfo.StartLoad, button.Active));
        Send("LoginScuess");
        Assert.False(button.Active);
    }

    [Fact]
    public void TheBannerIsLoadedAgainOnRecallAndOnItsPeriodAndTheAdButtonAlternates()
    {
        StartConfigured();
        var banner = Scene.Add(new CallBanner(new SceneObject("Quit")));
        Send("ReCallBanner");
        // Counted from the recall, one load falls between 59.1 and 61.1 seconds and another
        // between 99.1 and 101.1, then none up to 151.1.
        foreach (var (seconds, calls) in new[] { (59, "showBannerAd()"), (2, "loadBannerAd()"), (38, ""), (2, "loadBannerAd()"), (50, "") })
        {
            Run(seconds);
            Assert.Equal(calls, _handset.TakeCalls());
        }

        var once = Scene.Add(new AdCall());
        foreach (var press in new[] { banner.showAd, banner.showAd, banner.showAd, once.AdCallFunction, once.AdCallFunction })
        {
            press();
            // Nine seconds outlast the cooldowns of 5 and 8, so it is no cooldown that makes five
            // presses give four calls: the second object calls only once.
            Run(9);
        }

        Assert.Equal("showInterstitialAd() fullRewardAd(2) showInterstitialAd() showInterstitialAd()", _handset.TakeCalls());
    }

    [Fact]
    public void TheReportingSdksStartInOrderWithTheirIds()
    {
        StartConfigured();
        var reporting = Scene.Add(new TDandBuglys());
        Scene.Add(new AppsflyerInitialization("key", "app")).Launch();
        // The attribution SDK starts about a second after Launch: not within 0.9 seconds, but
        // within 1.1.
        Run(0.9);
        Assert.Equal(
            "getTdid(java) getTdChannel(java) Start(getTdid,getTdChannel) RegisterAccount(device) LogInfo(Tarnis) SetDebugMode(True) "
                + "Initialize(crash-id) EnableExceptionHandler() LogInfo(Init the bugly sdk)",
            _handset.TakeCalls());

        Run(0.2);
        reporting.Destroy();
        Run(0.1);
        Assert.Equal("Initialize(key,app) Start() SetDebugLogging(True) EndSession()", _handset.TakeCalls());
    }

    private void Start(string configuration)
    {
        // Static state such as ZQSDKManager.Instance outlives a runtime, so the reset comes before
        // the next one is made.
        ProcessState.Reset();
        _runtime = new Runtime(new Host
        {
            Handset = _handset,
            Network = new OneFile(configuration),
            Settings = new ServiceSettings { CrashReportAppId = "crash-id" },
        });
        Scene.Add(new ZQSDKManager());
    }

    private void StartConfigured()
    {
        Start(AllOn);
        Run(0.1);
        // Drops the load calls that the configuration set off, so a test sees only what it causes
        // itself.
        _handset.TakeCalls();
    }

    private void Send(string function)
    {
        _runtime.SendMessage(nameof(ZQSDKManager), "AndroidCallGamehost", $$"""{"function": "{{function}}"}""");
        Run(0.1);
    }

    private void Run(double seconds)
    {
        // The loop runs while any fraction is left, so without rounding a product just above a
        // whole number would add a frame.
        for (var frames = Math.Round(seconds * 10); frames > 0; frames--)
        {
            _runtime.Step(0.1);
        }
    }

    private sealed class OneFile(string body) : HttpMessageHandler
    {
        /// <summary>
        /// The answer is complete at once, so one frame is enough to read the configuration.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage { Content = new StringContent(body) });
    }
}
