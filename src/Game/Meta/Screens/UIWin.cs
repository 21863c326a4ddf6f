/*
 * Runs one victory from reward count-up to payout. OnStart fetches the currency and the buttons,
 * so it must run before OnStartShow, which works out the finished level, resets the screen and
 * offers the plain claim beside the video. A watched video only sets _isIncreased and swaps those
 * two buttons for the continue button; no coins move until OnClaimClick, which reads that flag,
 * pays and raises the event that leads to the menu. Reward is worked out afresh from
 * _completedLevelNum at each use, so that number must stay put while the screen is open.
 */
using Game.Battle.Events;
using Game.Battle.Flow;
using Game.Meta.Rewards;
using Game.Meta.Upgrades;
using Game.Meta.Widgets;
using Game.Services.Ads;
using Game.Services.PublisherSdk;
using Tarnis.Currency;

namespace Game.Meta.Screens;

/// <summary>The victory screen: pays the stage's reward when it is claimed, three times over after a video.</summary>
public sealed class UIWin(
    Label rewardText,
    Label increasedRewardText,
    UIElementAnimation increasedButton,
    UIElementAnimation noThanksButton,
    UIElementAnimation continueButton,
    Label increaseRewardLabelText) : Component
{
    private const string SOFT_ID = "Soft";
    private const int VideoMultiplier = 3;

    /// <summary>
    /// Keyed by the exact finished level: finishing 5 sends its event, while 6 has no entry and
    /// sends none.
    /// </summary>
    private static readonly Dictionary<int, string> PublisherEventsByLevel = new()
    {
        [1] = "app_new_succ",
        [5] = "ad_plaque_mediation_load",
        [10] = "ad_icon_mediation_load",
        [15] = "ad_icon_mediation_loaded",
        [20] = "ad_msg_mediation_load",
        [25] = "ad_plaque_mediation_loaded",
        [30] = "ad_msg_mediation_loaded",
        [35] = "um_plus_game_level",
    };

    private readonly Label _rewardText = rewardText;
    private readonly Label _increasedRewardText = increasedRewardText;
    private readonly UIElementAnimation _increasedButton = increasedButton;
    private readonly UIElementAnimation _noThanksButton = noThanksButton;
    private readonly UIElementAnimation _continueButton = continueButton;
    private readonly Label _increaseRewardLabelText = increaseRewardLabelText;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    [Inject] private readonly Advertisement _advertisement = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    [Inject] private readonly MetaController _metaController = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly Fillbox _fillbox = null!;
    private Currency _soft = null!;
    private string _claimText = "";
    private int _completedLevelNum = 1;
    private Button _noThanksBtn = null!;
    private Button _continueBtn = null!;
    private Button _increaseBtn = null!;
    /// <summary>
    /// Set by a watched video and read once by the claim. It is cleared both on showing and after
    /// paying, so one win's bonus cannot carry over to the next.
    /// </summary>
    private bool _isIncreased;

    public int CompletedLevelNum => _completedLevelNum;

    private float Reward => _metaController.GetReward(_completedLevelNum);

    /// <summary>
    /// Whole number for the count-up. MathF.Round takes a half to the even neighbour, so 12.5
    /// becomes 12 and 13.5 becomes 14.
    /// </summary>
    private int RoundedReward => (int)MathF.Round(Reward);

    public void SetClaimText(string text) => _claimText = text;

    public void OnStartShow()
    {
        SetButtonsUsable(true);
        // The "X3" is written out by hand, so it has to change together with VideoMultiplier.
        _increaseRewardLabelText.Text = _claimText + " X3";
        _isIncreased = false;
        // The controller's number is one ahead of the level just won: when it reads 6, the reward
        // and the publisher event are those of level 5.
        _completedLevelNum = _gameplayController.AbsoluteLevelNum - 1;
        BringUp(_increasedButton);
        Log.Info(_completedLevelNum + "成功");
        // The win after the very first level shows no ads.
        if (_completedLevelNum != 1)
        {
            winCallAd();
        }

        if (PublisherEventsByLevel.TryGetValue(_completedLevelNum, out var publisherEvent))
        {
            ZQSDKManager.Instance.GameEvent(publisherEvent);
        }

        CountReward(0, RoundedReward);
        _increasedRewardText.Text = AmountText.WithCoin(Reward * VideoMultiplier);
        _continueButton.Object.Active = false;
        BringUp(_noThanksButton);
    }

    public void OnGetIncreaseClick()
    {
        // Off while the video is pending, so the plain reward cannot be claimed before the outcome
        // is known. Both callbacks turn the buttons on again.
        SetButtonsUsable(false);
        _advertisement.ShowRewardedVideo(OnGetIncreaseAdWatched, OnGetIncreaseAdFailed, null, "multiply_soft_on_win");
        ZQSDKManager.Instance.GameEvent("buff_mfzs");
        ZQSDKManager.Instance.ReYunGameEvent("event_9");
    }

    public void OnGetIncreaseAdFailed() => SetButtonsUsable(true);

    public void OnGetIncreaseAdWatched()
    {
        SetButtonsUsable(true);
        _isIncreased = true;
        _noThanksButton.Dismiss();
        _increasedButton.Dismiss();
        BringUp(_continueButton);
        // Counts on from the sum already shown: a reward of 50 runs from 50 to 150.
        CountReward(RoundedReward, VideoMultiplier * RoundedReward);
    }

    public void OnClaimClick()
    {
        // Turned off before paying, so a second press cannot earn the reward again. The next
        // OnStartShow turns them back on.
        SetButtonsUsable(false);
        var amount = Reward * (_isIncreased ? VideoMultiplier : 1);
        _soft.Earn(amount);
        _gameplayController.SendAnalytic((int)amount);
        if (_fillbox.IsFull)
        {
            // Raised ahead of ToMenu, which follows whether or not the box is full.
            _dispatcher.Raise(GameEvents.OpenFillbox);
        }

        _dispatcher.Raise(GameEvents.ToMenu);
        _isIncreased = false;
        ZQSDKManager.Instance.ReYunGameEvent("event_4");
        ZQSDKManager.Instance.closeNativeAd("");
    }

    /// <summary>Does nothing: the only way out of a victory is to claim it.</summary>
    public void OnExitClick()
    {
    }

    public void winCallAd()
    {
        ZQSDKManager.Instance.ShowNativeAd("");
        ZQSDKManager.Instance.ShowInterstitial("");
    }

    protected override void OnStart()
    {
        _soft = _currencyManager.GetCurrency(SOFT_ID)!;
        _noThanksBtn = _noThanksButton.Get<Button>();
        _continueBtn = _continueButton.Get<Button>();
        _increaseBtn = _increasedButton.Get<Button>();
    }

    private static void BringUp(UIElementAnimation control)
    {
        control.Object.Active = true;
        control.Run();
    }

    private void SetButtonsUsable(bool isUsable) => _noThanksBtn.Interactable = _continueBtn.Interactable = _increaseBtn.Enabled = isUsable;

    private void CountReward(int from, int to) => _rewardText.Get<QuillDigitUIElementAnimation>().Count(from, to);
}
