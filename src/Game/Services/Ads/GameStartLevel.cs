using Game.Services.PublisherSdk;

namespace Game.Services.Ads;

/// <summary>The publisher's share of the start button.</summary>
public sealed class GameStartLevel : Component
{
    public void ButtonOnClickEvent()
    {
        Log.Info("开始游戏");
        ZQSDKManager.Instance.ShowBanner("");
    }
}
