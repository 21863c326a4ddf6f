using Game.Services.PublisherSdk;

namespace Game.Services.Ads;

/// <summary>Puts the banner up and loads it again every <paramref name="time"/> seconds; opens the quit panel on the back key.</summary>
public sealed class CallBanner(SceneObject quitPanel, float time = 100) : Component
{
    private readonly float time = time;
    private float current;
    private bool isShow;
    private int count;

    public SceneObject QuitPanel { get; } = quitPanel;

    /// <summary>Asks for an interstitial and a full-screen video by turns.</summary>
    public void showAd()
    {
        if (count++ != 1)
        {
            ZQSDKManager.Instance.ShowInterstitial("");
            return;
        }

        count = 0;
        ZQSDKManager.Instance.ShowFullReward("");
    }

    public void showPanel() => ZQSDKManager.Instance.ShowNativeAd("");

    public void closePanel() => ZQSDKManager.Instance.closeNativeAd("");

    protected override void OnStart() => ZQSDKManager.Instance.ShowBanner("");

    protected override void OnFrame()
    {
        if (isShow)
        {
            ZQSDKManager.Instance.LoadBanner("");
            (isShow, current) = (false, 0);
        }
        else
        {
            current += Clock.Delta;
            isShow = current >= time;
        }

        if (Runtime.Host.Handset.Platform == HandsetPlatform.Android && Input.WentDown(Key.Back))
        {
            QuitPanel.Active = true;
        }
    }
}
