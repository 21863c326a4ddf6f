using Game.Services.PublisherSdk;

namespace Game.Services.Ads;

/// <summary>Publisher calls for a scene to bind its buttons to.</summary>
public sealed class AdCall : Component
{
    public static int winCount { get; set; }

    /// <summary>Asks for an interstitial, on the first call of the run only.</summary>
    public void AdCallFunction()
    {
        if (winCount++ == 0)
        {
            ZQSDKManager.Instance.ShowInterstitial("");
        }
    }

    /// <summary>Reports the click; it shows no ad.</summary>
    public void ShowInterstitial()
    {
        ZQSDKManager.Instance.GameEvent("ad_monitor_click_warn_one");
        ZQSDKManager.Instance.ReYunGameEvent("event_4");
    }

    public void Setting()
    {
        ZQSDKManager.Instance.ShowNativeAd("");
        ZQSDKManager.Instance.GameEvent("home_mfzs");
        ZQSDKManager.Instance.ReYunGameEvent("event_3");
    }

    public void CallOPPO() => ZQSDKManager.Instance.GotoOppoMsater();

    public void HttpGet()
    {
    }

    public void HttpPost()
    {
    }
}
