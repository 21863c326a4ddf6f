/*
 * Pays out for a lost stage and leads back to the menu. OnStartShow computes the amount, earns it
 * and shows what arrived; OnExitClick leaves. OnStart must have run before the screen opens,
 * because it looks up the currency that OnStartShow pays into.
 */
using Game.Battle.Events;
using Game.Battle.Flow;
using Game.Battle.Level;
using Game.Meta.Upgrades;
using Game.Meta.Widgets;
using Game.Services.Ads;
using Game.Services.PublisherSdk;
using Tarnis.Currency;

namespace Game.Meta.Screens;

/// <summary>The defeat screen: pays a share of the stage's reward as it opens.</summary>
public sealed class UILose(UIElementAnimation continueButton, Label rewardText) : Component
{
    private const string SOFT_ID = "Soft";

    private readonly UIElementAnimation _continue = continueButton;
    private readonly Label _rewardText = rewardText;
    [Inject] private readonly Advertisement _advertisement = null!;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    [Inject] private readonly MetaController _metaController = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private Currency _soft = null!;

    public void OnStartShow()
    {
        _continue.Object.Active = true;
        _continue.Run();
        // For a stage reward of 25 and a multiplier of 0.5 this is 12.5, the amount passed to the
        // currency.
        var amount = _metaController.GetReward(_gameplayController.AbsoluteLevelNum) * _metaController.LoseMultiplier;

        // The currency may round, and the label promises no more than arrives.
        var before = _soft.Amount;
        _soft.Earn(amount);
        // If 12.5 were stored as 12, the difference, and so the label, would be 12.
        _rewardText.Text = AmountText.WithCoin(_soft.Amount - before);

        // Reports the computed amount cut to a whole number, not the difference on the label.
        _gameplayController.SendAnalytic((int)amount);
        ZQSDKManager.Instance.ReYunGameEvent("event_4");
        ZQSDKManager.Instance.ShowNativeAd("");
    }

    /// <summary>Plays a video. It earns and restores nothing.</summary>
    public void OnSaveClick()
    {
        OnSaveWatched();
        _advertisement.ShowRewardedVideo(OnSaveWatched, null, null, "save_rating_on_lose");
        ZQSDKManager.Instance.GameEvent("event_5");
    }

    public void OnSaveWatched()
    {
        _continue.Run();
        ZQSDKManager.Instance.ShowFullReward("");
    }

    public void OnExitClick()
    {
        // Raised directly, not from the ad's continuation, which the gate drops once an ad is due;
        // hence the empty callback below.
        _dispatcher.Raise(GameEvents.ToMenu);
        ZQSDKManager.Instance.closeNativeAd("");
        ZQSDKManager.Instance.ReYunGameEvent("event_4");
        _advertisement.TryShowInterstitial(static () => { }, "lose", _levelSystem.LevelNum);
    }

    protected override void OnStart() => _soft = _currencyManager.GetCurrency(SOFT_ID)!;
}
