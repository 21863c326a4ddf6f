/*
 * Shows a currency's amount in a label and animates its changes. OnStart fetches the currency,
 * writes the amount at once and subscribes; from then on each change runs UpdateText, and
 * UpdateTextColor where colours are enabled. The count is tagged with this component, while the
 * shake and the colour flash are held in fields so that a new one can end the last. Shake and
 * GetMoney stand apart from this and are called from outside.
 */
using Game.Services.PublisherSdk;
using Tarnis.Currency;

namespace Game.Meta.Widgets;

/// <summary>Keeps a label on a currency's balance: at every change it pops and counts to the new amount.</summary>
public sealed class UICurrencyUpdater(
    Label currencyText,
    string currencyId,
    float duration = 0.75f,
    float strength = 7,
    int vibrato = 15,
    float randomness = 15,
    bool snapping = true,
    bool fadeOut = true,
    float updatingDuration = 0.5f,
    float scaleChangeDuration = 0.1f,
    float scaleUp = 1.5f,
    bool useColorChanging = false,
    Color? decreaseColor = null,
    Color? increaseColor = null) : Component
{
    public const int VideoReward = 200;

    private readonly float _duration = duration;
    private readonly float _strength = strength;
    private readonly int _vibrato = vibrato;
    private readonly float _randomness = randomness;
    private readonly bool _snapping = snapping;
    private readonly bool _fadeOut = fadeOut;
    private readonly Label _currencyText = currencyText;
    private readonly string _currencyId = currencyId;
    private readonly float _updatingDuration = updatingDuration;
    private readonly float _scaleChangeDuration = scaleChangeDuration;
    private readonly float _scaleUp = scaleUp;
    private readonly bool _useColorChanging = useColorChanging;
    private readonly Color _decreaseColor = decreaseColor ?? Color.Red;
    private readonly Color _increaseColor = increaseColor ?? Color.Green;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    /// <summary>
    /// Taken once in OnCreate, so a flash that interrupts another still returns to the label's own
    /// colour.
    /// </summary>
    private Color _baseColor;
    private Currency? _currency;
    private Currency? _soft;
    private Vector3 _startScale;
    private Vector3 _startPos;
    private Tween? _shakeTween;
    private Tween? _colorTweenSequence;

    /// <summary>The video of <see cref="GetMoney"/> was watched and paid for.</summary>
    public event Action? VideoPaid;

    public void Shake()
    {
        if (_shakeTween is { IsActive: true })
        {
            _shakeTween.Kill();
            // A killed shake stops wherever it was; without this step, repeated shakes would make
            // the object drift.
            Object.LocalPosition = _startPos;
        }

        _shakeTween = Object.Shake(_duration, _strength, _vibrato, _randomness, _snapping, _fadeOut).Eased(Ease.Linear);
    }

    /// <summary>Pays <see cref="VideoReward"/> coins for a watched video.</summary>
    public void GetMoney() => ZQSDKManager.Instance.ShowReward("", PayVideoReward, null, null);

    protected override void OnCreate()
    {
        _baseColor = _currencyText.Color;
        _startPos = Object.LocalPosition with { Z = 0 };
    }

    protected override void OnStart()
    {
        _currency = _currencyManager.GetCurrency(_currencyId);
        _startScale = _currencyText.Object.LocalScale;
        _currency?.Updated += OnCurrencyUpdated;
        // Written without counting, because a count reads its first number from the label, which
        // need not hold one yet.
        UpdateText(fast: true);
    }

    protected override void OnDisable() => Tweens.Complete(Object);

    protected override void OnDestroy() => _currency?.Updated -= OnCurrencyUpdated;

    private void PayVideoReward()
    {
        // Pays into "Soft" whatever currency the label shows.
        _soft = _currencyManager.GetCurrency("Soft");
        _soft?.Earn(VideoReward);
        // Raised after the payment, so handlers already find the coins in the balance.
        VideoPaid?.Invoke();
    }

    private void OnCurrencyUpdated(float delta)
    {
        UpdateText(fast: false);
        if (_useColorChanging)
        {
            UpdateTextColor(isIncreasing: delta < 0);
        }
    }

    private void UpdateText(bool fast)
    {
        // Completing, not killing, leaves the label at its last target and at normal size. If a
        // count from 100 to 300 is interrupted by a drop to 250, the label jumps to 300 and counts
        // down from there.
        Tweens.Complete(this);
        // Without a currency for the id, the label keeps its text.
        if (_currency is null)
        {
            return;
        }

        if (fast)
        {
            Write(_currency.Amount);
            return;
        }

        // With the defaults this takes 0.1 seconds to grow, 0.5 to count and 0.1 to shrink.
        Tweens.Sequence()
            .Append(_currencyText.Object.ScaleTo(_startScale * _scaleUp, _scaleChangeDuration))
            .Append(Tweens.Number(float.Parse(_currencyText.Text), _currency.Amount, _updatingDuration, Write))
            .Append(_currencyText.Object.ScaleTo(_startScale, _scaleChangeDuration))
            .Tag(this);
    }

    private void UpdateTextColor(bool isIncreasing)
    {
        // The sequence has no tag, so completing the count does not touch it and it must be ended
        // here.
        _colorTweenSequence?.Kill();
        _colorTweenSequence = Tweens.Sequence()
            .Append(_currencyText.ColorTo(isIncreasing ? _increaseColor : _decreaseColor, _updatingDuration))
            .Append(_currencyText.ColorTo(_baseColor, _updatingDuration));
    }

    private void Write(float amount) => _currencyText.Text = amount.ToString("F0");
}
