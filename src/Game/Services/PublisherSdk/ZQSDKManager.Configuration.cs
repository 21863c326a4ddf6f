using System.Diagnostics.CodeAnalysis;

namespace Game.Services.PublisherSdk;

// The remote ad configuration, fetched once a run.
public sealed partial class ZQSDKManager
{
    private const string ConfigurationPath = "/Torvane/mktr_1.0.0_Torvane_m6028.json";
    private const float ConfigurationTimeout = 5;

    public AdsTime? adsTime { get; private set; }

    [MemberNotNullWhen(true, nameof(adsTime))]
    public bool isLoadFinsh => adsTime is not null;

    public void HttpCallJson() => StartRoutine(GetText(Runtime.Host.Settings.FileStorage + ConfigurationPath));

    private static void LogConfiguration(AdsTime read)
    {
        Log.Info($"插屏时间：{read.ivTime}");
        Log.Info($"插屏开关：{read.ivTag}");
        Log.Info($"Banner时间：{read.bannerTime}");
        Log.Info($"Banner开关：{read.bannerTag}");
        Log.Info($"NativeBanner时间：{read.nativeBannerTime}");
        Log.Info($"NativeBanner开关：{read.nativeBannerTag}");
        Log.Info($"全屏时间：{read.FullAdTime}");
        Log.Info($"全屏开关：{read.FullAdTag}");
        Log.Info($"信息流时间：{read.messageTime}");
        Log.Info($"信息开关：{read.messageAdTag}");
        Log.Info($"误触概率：{read.isMissTouch}");
    }

    private IEnumerator<Wait> GetText(string url)
    {
        var request = Runtime.Web.Get(url, ConfigurationTimeout);
        yield return Wait.For(request);

        var answer = request.Result;
        if (answer.IsSuccess && RemoteJson.TryRead<AdsTime>(answer.Body) is { } read)
        {
            LogConfiguration(read);
            adsTime = read;
        }
        else
        {
            Log.Warning(answer.Error ?? "The ad configuration is unreadable");
            adsTime = AdsTime.Defaults;
        }

        LoadBanner("");
        LoadNativeAd("");
    }

    /// <summary>The publisher's ad switches and times, the latter in seconds.</summary>
    public sealed record AdsTime
    {
        /// <summary>What holds when the file cannot be had. A key that a good file leaves out is off or 0 instead.</summary>
        public static readonly AdsTime Defaults = new()
        {
            ivTime = 20,
            ivTag = true,
            bannerTag = true,
            bannerTime = 20,
            FullAdTag = true,
            FullAdTime = 40,
            nativeBannerTime = 30,
        };

        public string? status { get; init; } = "";

        public int ivTime { get; init; }

        /// <summary>The switch of interstitials.</summary>
        public bool ivTag { get; init; }

        public bool bannerTag { get; init; }

        public int bannerTime { get; init; }

        /// <summary>Only logged: the bridge asks for full-screen videos whatever this says.</summary>
        public bool FullAdTag { get; init; }

        public int FullAdTime { get; init; }

        /// <summary>The switch of native template ads.</summary>
        public bool messageAdTag { get; init; }

        public int messageTime { get; init; }

        public bool nativeBannerTag { get; init; }

        public int nativeBannerTime { get; init; }

        public int touchMiss { get; init; }

        /// <summary>The switch of native interstitials.</summary>
        public bool FeedAd { get; init; }

        public float FeedAdTime { get; init; }

        public bool loadIconAd { get; init; }

        /// <summary>The native interstitial's mis-touch chance, in percent.</summary>
        public float isMissTouch { get; init; }
    }
}
