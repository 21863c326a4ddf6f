/*
 * Runs one visit to the gift screen, from opening to the way back to the menu. OnStartShowing
 * clears the last visit, notes whether the box was full and empties it; OnCompleteShowing then
 * schedules Reveal, which draws a skin and offers it. OnRewarded unlocks and equips that skin
 * after the video, and both exits go through Leave. _isThereContent, _fillboxWasFull and _element
 * carry the state between these steps, so OnStartShowing must run first.
 */
using Game.Battle.Events;
using Game.Battle.Flow;
using Game.Meta.Skins;
using Game.Meta.Store;
using Game.Meta.Widgets;
using Game.Services.Ads;
using Game.Services.PublisherSdk;
using Tarnis.Extensions;
using Tarnis.SkinSystem;

namespace Game.Meta.Rewards;

/// <summary>The gift screen. It empties the box and reveals a skin, which a video unlocks; declined, the skin waits in the store.</summary>
public sealed class UIFillboxView(
    Func<UIStoreElement> storeElement,
    SceneObject storeElementHolder,
    SceneObject noElementsText,
    Graphic giftImage,
    UIElementAnimation continueButton,
    UIElementAnimation receiveButton,
    UIElementAnimation noThanksButton,
    RewardRule rule,
    UIFillbox uiFillbox) : Component
{
    private const float RevealDelay = 1;
    private const float GiftFadeSeconds = 0.4f;

    private readonly Func<UIStoreElement> _storeElement = storeElement;
    private readonly SceneObject _storeElementHolder = storeElementHolder;
    private readonly SceneObject _noElementsText = noElementsText;
    private readonly Graphic _giftImage = giftImage;
    private readonly UIElementAnimation _continueButton = continueButton;
    private readonly UIElementAnimation _receiveButton = receiveButton;
    private readonly UIElementAnimation _noThanksButton = noThanksButton;
    private readonly RewardRule _rule = rule;
    private readonly UIFillbox _uiFillbox = uiFillbox;
    [Inject] private readonly Fillbox _fillbox = null!;
    [Inject] private readonly RewardExtractor _rewardExtractor = null!;
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly SkinManager _skinManager = null!;
    [Inject] private readonly SkinSystem _skinSystem = null!;
    [Inject] private readonly Advertisement _advertisement = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private UIStoreElement? _element;
    /// <summary>
    /// Kept because OnStartShowing empties the box before Reveal needs to know.
    /// </summary>
    private bool _fillboxWasFull;
    private bool _isThereContent;

    /// <summary>The prize came out of the box.</summary>
    public event Action<RiskSkin>? Revealed;

    /// <summary>The video was watched, and the prize is worn.</summary>
    public event Action? Received;

    public void OnStartShowing()
    {
        // A reveal or fade still pending from an earlier visit carries this tag, and would
        // otherwise play into the new one.
        Tweens.Kill(this);
        _isThereContent = _skinSystem.IsNewContentAvailable();
        _noElementsText.Active = false;
        _giftImage.Object.Active = true;
        _giftImage.Alpha = 1;
        _receiveButton.Dismiss();
        _noThanksButton.Dismiss();
        _continueButton.Dismiss();
        _storeElementHolder.Active = false;
        _storeElementHolder.DestroyAllChildren();
        _element = null;

        var progress = _fillbox.Progress;
        _uiFillbox.SetRawProgress(progress - progress / _fillbox.FillTimesToComplete);
        _uiFillbox.UpdateProgress();
        _fillboxWasFull = _fillbox.IsFull;
        // Only after the meter is drawn and the fullness noted, since both read the progress that
        // this sets to 0.
        _fillbox.Reset();
        if (!_isThereContent)
        {
            ShowEmpty();
        }

        ZQSDKManager.Instance.ShowNativeAd("");
    }

    public void OnCompleteShowing()
    {
        // Without new content OnStartShowing has already shown the empty state, so there is
        // nothing to reveal.
        if (_isThereContent)
        {
            Audio.Play("lootbox");
            Tweens.Sequence().Wait(RevealDelay).Call(Reveal).Tag(this);
        }
    }

    public void OnReceiveClick()
    {
        // No failure callback is passed, so the receive and no-thanks buttons stay up, and the
        // player can try again or decline.
        _advertisement.ShowRewardedVideo(OnRewarded, null, null, "fillbox-receive-skin");
        ZQSDKManager.Instance.GameEvent("gift_mfzs");
        ZQSDKManager.Instance.ReYunGameEvent("event_5");
    }

    public void OnRewarded()
    {
        // Null before a reveal, or once a new visit has cleared the tile; a callback arriving then
        // grants nothing.
        if (_element?.Skin is not { } skin)
        {
            return;
        }

        ZQSDKManager.Instance.GameEvent("sdk_b_ch1");
        skin.Unlock();
        SkinReport.SendUnlock(skin, "fillbox");
        _skinSystem.SelectSkin(skin);
        _noThanksButton.Dismiss();
        _receiveButton.Dismiss();
        _continueButton.Run();
        ResetIfFull();
        Received?.Invoke();
    }

    public void OnContinueClick() => Leave("fillbox-continue-click");

    public void OnNoThanksClick()
    {
        ZQSDKManager.Instance.ShowInterstitial("");
        Leave("fillbox-nothanks-click");
    }

    private void Reveal()
    {
        // A visit with a partly filled box, say 2 wins of 4, ends here with the gift still closed
        // and only the continue button.
        if (!_fillboxWasFull)
        {
            _continueButton.Run();
            return;
        }

        _element = PrizeTiles.Create(_rewardExtractor.GenerateReward(_rule), _storeElement, _storeElementHolder, _container, _skinManager);
        // New content does not guarantee a prize: the rule's filters, fallback included, may match
        // no skin.
        if (_element is null)
        {
            ShowEmpty();
            return;
        }

        _giftImage.FadeTo(0, GiftFadeSeconds).Tag(this);
        // Locked but available is the state in which a declined skin waits in the store;
        // OnRewarded lifts the lock.
        _element.Skin.SetLocked(true);
        _element.Skin.SetAvailable(true);
        _storeElementHolder.Active = true;
        _receiveButton.Run();
        _noThanksButton.Run();
        Revealed?.Invoke(_element.Skin);
    }

    private void ShowEmpty()
    {
        _noElementsText.Active = true;
        _giftImage.Object.Active = false;
        _continueButton.Run();
    }

    private void Leave(string placement)
    {
        // The gate drops its continuation once an ad is due, so the way out cannot hang on it.
        _advertisement.TryShowInterstitial(null, placement, _gameplayController.AbsoluteLevelNum);
        _dispatcher.Raise(GameEvents.ToMenu);
        ResetIfFull();
        ZQSDKManager.Instance.closeNativeAd("");
    }

    /// <summary>
    /// OnStartShowing has already emptied the box, so this acts only if it has filled up again
    /// during the visit.
    /// </summary>
    private void ResetIfFull()
    {
        if (_fillbox.IsFull)
        {
            _fillbox.Reset();
        }
    }
}
