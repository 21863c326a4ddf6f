using Game.Battle.Events;
using Game.Services.PublisherSdk;

namespace Game.Meta.Rewards;

/// <summary>The button that opens a full gift box.</summary>
public sealed class RecieveFillboxButton : Component
{
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;

    public void OnClick()
    {
        _dispatcher.Raise(GameEvents.OpenFillbox);
        ZQSDKManager.Instance.ShowInterstitial("");
    }
}
