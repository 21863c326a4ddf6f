/*
 * Shows the reward for the time away and pays it, plain or multiplied, when the player leaves.
 * ShowReward opens the view and starts Sweep, which swings the arrow over the sections;
 * OnMultClick stops it, stores the multiplier in _mult and asks for a video. OnRewardWatched
 * brings up the continue button, whose click pays the product, while OnFail sets the arrow moving
 * again. No money is paid before PayAndLeave.
 */
using Game.Meta.Economy;
using Game.Meta.Widgets;
using Game.Services.Ads;
using Game.Services.PublisherSdk;
using Tarnis.Currency;

namespace Game.Meta.Screens;

/// <summary>The welcome-back screen: the reward for the time away, and a wheel that multiplies it for a video.</summary>
public sealed class UIOfflineEarning(
    SceneObject game,
    Label timeText,
    Label rewardText,
    UIElementAnimation multButton,
    UIElementAnimation continueButton,
    UIElementAnimation noThanksButton) : Component
{
    public const string ArrowState = "Arrow";
    public const string SpeedParameter = "Mult";

    private readonly SceneObject _game = game;
    private readonly Label _timeText = timeText;
    private readonly Label _rewardText = rewardText;
    private readonly UIElementAnimation _multButton = multButton;
    private readonly UIElementAnimation _continueButton = continueButton;
    private readonly UIElementAnimation _noThanksButton = noThanksButton;
    [Inject] private readonly OfflineEarning _earning = null!;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    [Inject] private readonly Advertisement _advertisement = null!;
    private Routine? _gameRoutine;
    private ScreenView _view = null!;
    private Section[] _sections = [];
    private float _mult;
    private Animator _animator = null!;

    private QuillDigitUIElementAnimation Counter => _rewardText.Get<QuillDigitUIElementAnimation>();

    public void ShowReward()
    {
        // The backslashes make the letters and colons literal: 1 hour, 5 minutes and 9 seconds
        // reads 01H:05M:09S.
        _timeText.Text = "<sprite=0>" + _earning.TimeDiff.ToString(@"hh\H\:mm\M\:ss\S");
        Counter.SetFrom(0);
        Counter.SetTo(_earning.Reward);
        // Held back until a video is watched, because _mult starts at 0, and the payout would be 0
        // too.
        _continueButton.Dismiss();

        // First, because a routine cannot start on a hidden view.
        _view.Show();
        // The ??= keeps a second call from starting another sweep over the same arrow.
        _gameRoutine ??= StartRoutine(Sweep());
    }

    public void OnShowed()
    {
        Counter.Run();
        _noThanksButton.Run();
        _multButton.Run();
    }

    public void OnMultClick()
    {
        _gameRoutine?.Stop();
        _gameRoutine = null;
        // Freezes the arrow, so that it rests on the section whose multiplier is read next.
        _animator.Enabled = false;
        _mult = GetMult(_animator.NormalizedTime);
        _advertisement.ShowRewardedVideo(OnRewardWatched, OnFail, null, "offline-earning-multiply");
        ZQSDKManager.Instance.GameEvent("观看激励视频获取礼物-GG");
        ZQSDKManager.Instance.ReYunGameEvent("event_1");
    }

    /// <summary>
    /// Lower bounds count and upper ones do not: between ranges 0 to 0.5 and 0.5 to 1, a time of
    /// 0.5 picks the second. A time outside every range takes the last section, as when the arrow
    /// reaches 1. Sweep must have filled _sections, since an empty array has no last element.
    /// </summary>
    public float GetMult(float current) =>
        (Array.Find(_sections, section => section.Range.Min <= current && current < section.Range.Max) ?? _sections[^1]).Mult;

    public void OnRewardWatched()
    {
        // Only the counter moves here, from 200 to 600 for a reward of 200 and a multiplier of 3;
        // OnContinueClick pays.
        Counter.Count(_earning.Reward, (int)MathF.Round(_mult * _earning.Reward));
        _noThanksButton.Dismiss();
        _multButton.Dismiss();
        _continueButton.Run();
    }

    public void OnFail()
    {
        // The answer can come after the player has declined and left.
        if (_view.IsShown)
        {
            _animator.Enabled = true;
            _gameRoutine?.Stop();
            _gameRoutine = StartRoutine(Sweep());
        }
    }

    public void OnContinueClick() => PayAndLeave(_mult * _earning.Reward);

    public void OnNoThanksClick()
    {
        PayAndLeave(_earning.Reward);
        ZQSDKManager.Instance.ShowInterstitial("");
        ZQSDKManager.Instance.ReYunGameEvent("event_4");
    }

    protected override void OnCreate()
    {
        _view = Get<ScreenView>();
        _animator = _game.Get<Animator>();
    }

    protected override void OnStart()
    {
        _earning.Rewarded += OnRewarded;
        // The reward may have been set before this subscribed, and then no event would come.
        if (_earning.IsRewarded)
        {
            ShowReward();
        }
    }

    protected override void OnDisable()
    {
        _gameRoutine?.Stop();
        Tweens.Kill(this);
    }

    protected override void OnDestroy() => _earning.Rewarded -= OnRewarded;

    private void OnRewarded() => ShowReward();

    private void PayAndLeave(float amount)
    {
        _currencyManager.GetCurrency("Soft")!.Earn(amount);
        _view.Hide();
    }

    private IEnumerator<Wait> Sweep()
    {
        _sections = [.. _game.FindAllInChildren<Section>()];
        var farEnd = Wait.Until(() => _animator.NormalizedTime >= 1);
        var nearEnd = Wait.Until(() => _animator.NormalizedTime <= 0);
        _animator.Play(ArrowState);
        // Never ends by itself; OnMultClick, OnFail and OnDisable stop it. Each pass drives the
        // arrow up to 1 and, with the speed negated, back to 0.
        while (true)
        {
            _animator.SetFloat(SpeedParameter, 1);
            yield return farEnd;
            _animator.SetFloat(SpeedParameter, -1);
            yield return nearEnd;
        }
    }
}
