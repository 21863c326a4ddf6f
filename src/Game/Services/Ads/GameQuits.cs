using Game.Services.PublisherSdk;

namespace Game.Services.Ads;

/// <summary>The quit panel. A native ad stands with it while it is open.</summary>
public sealed class GameQuits : Component
{
    public void GameQuit() => Runtime.RequestQuit();

    protected override void OnEnable() => ZQSDKManager.Instance.ShowNativeAd("");

    protected override void OnDisable() => ZQSDKManager.Instance.closeNativeAd("");
}
