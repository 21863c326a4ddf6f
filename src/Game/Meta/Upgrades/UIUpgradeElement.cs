/*
 * Draws one upgrade's level, value, gain and price from MetaController, and sells it in one of two
 * modes that _isForAds selects. Every change of the soft balance runs UpdateVisual, which passes
 * the affordability to SetAvailable, and that sets the button, sprite and text colours. SetAds
 * switches the mode from outside and starts or stops the pendulum. An offer ends when the balance
 * covers the price, when a match stops, or when SetAds(false) is called. OnStart must run before
 * anything that asks for affordability, because it fetches the currency.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;
using Game.Meta.Widgets;
using Game.Services.Ads;
using Game.Services.PublisherSdk;
using Tarnis.Currency;

namespace Game.Meta.Upgrades;

/// <summary>One upgrade's card in the menu. It sells the next level for coins, or while it is the offer, for a video.</summary>
public sealed class UIUpgradeElement(
    UpgradeType upgradeType,
    Button upgradeButton,
    Image backImage,
    Sprite activeSprite,
    Sprite disabledSprite,
    Label valueText,
    Label levelText,
    Label costText,
    Label diffText,
    SceneObject buyTextObject,
    SceneObject adsTextObject,
    SimpleNotifierPendulum notifierPendulum,
    Label[] textToRecolor,
    Color activeTextColor,
    Color inactiveTextColor) : Component
{
    private const float SquashSeconds = 0.1f;
    private static readonly Vector3 Squashed = new(1.15f, 0.75f, 1);

    private readonly Image _backImage = backImage;
    private readonly Sprite _activeSprite = activeSprite;
    private readonly Sprite _disabledSprite = disabledSprite;
    private readonly Label _valueText = valueText;
    private readonly Label _levelText = levelText;
    private readonly Label _costText = costText;
    private readonly Label _diffText = diffText;
    private readonly Button _upgradeButton = upgradeButton;
    private readonly UpgradeType _upgradeType = upgradeType;
    private readonly SceneObject _buyTextObject = buyTextObject;
    private readonly SceneObject _adsTextObject = adsTextObject;
    private readonly SimpleNotifierPendulum _notifierPendulum = notifierPendulum;
    private readonly Label[] _textToRecolor = textToRecolor;
    private readonly Color _activeTextColor = activeTextColor;
    private readonly Color _inactiveTextColor = inactiveTextColor;
    [Inject] private readonly MetaController _metaController = null!;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    [Inject] private readonly Advertisement _advertisement = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    /// <summary>
    /// Null until OnStart, so IsAvailable, SetAvailable and UpdateVisual cannot be used before
    /// then.
    /// </summary>
    private Currency _soft = null!;
    private bool _isForAds;
    /// <summary>
    /// Affordability as last drawn. An offer leaves it alone, so it can be false while the button
    /// is usable; IsAvailable asks the balance afresh.
    /// </summary>
    private bool _isAvailable;

    public event Action<UIUpgradeElement>? VisualUpdated;

    public UpgradeType CurrentType => _upgradeType;

    public bool IsAdsUsing => _isForAds;

    public bool IsAvailable => _soft.IsEnough(GetCost());

    /// <summary>
    /// The last arm takes every type other than Start and Spawn. A new UpgradeType would be handled
    /// as the offline upgrade here, in the value and cost switches and in GetDeal until each gets
    /// its own arm.
    /// </summary>
    public int GetLevel() => _upgradeType switch
    {
        UpgradeType.Start => _metaController.PlayerStartPopulationLevel,
        UpgradeType.Spawn => _metaController.PlayerSpawnLevel,
        _ => _metaController.PlayerOfflineLevel,
    };

    public float GetCurrentValue() => _upgradeType switch
    {
        UpgradeType.Start => _metaController.GetStartPopulation(PlayerType.First),
        UpgradeType.Spawn => _metaController.GetPopulationRate(PlayerType.First),
        _ => _metaController.GetOfflineEarning(),
    };

    public float GetNextValue() => _upgradeType switch
    {
        UpgradeType.Start => _metaController.GetNextStartPopulation(PlayerType.First),
        UpgradeType.Spawn => _metaController.GetNextPopulationRate(PlayerType.First),
        _ => _metaController.GetNextOfflineEarning(),
    };

    public float GetCost() => _upgradeType switch
    {
        UpgradeType.Start => _metaController.GetStartPopulationCost(),
        UpgradeType.Spawn => _metaController.GetPopulationRateCost(),
        _ => _metaController.GetOfflineEarningCost(),
    };

    public void OnClick()
    {
        // Ends a squash still running from an earlier click, so that two sequences do not pull at
        // the same scale. The pendulum's tweens have their own tag and go on.
        Tweens.Kill(this);
        Tweens.Sequence().Append(Object.ScaleTo(Squashed, SquashSeconds)).Append(Object.ScaleTo(1, SquashSeconds)).Tag(this);
        // Only picks the delegates; nothing is bought or granted until one of them is invoked.
        var deal = GetDeal();
        if (!_isForAds)
        {
            // No redraw follows here: a purchase reaches the labels through OnSoftUpdated.
            deal.Buy();
            return;
        }

        // Grant is handed over as a callback, while the two events below are sent right after the
        // request and so count clicks, not rewards.
        _advertisement.ShowRewardedVideo(deal.Grant, null, null, deal.Placement);
        ZQSDKManager.Instance.GameEvent("buff_mfzs");
        ZQSDKManager.Instance.ReYunGameEvent(deal.PublisherEvent);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var current = GetCurrentValue();
        SetAvailable(IsAvailable);
        _valueText.Text = current.ToString("#.##");
        _costText.Text = AmountText.Of(GetCost());
        // The gain of one level: a current value of 1 and a next value of 1.05 show as "+0.05".
        _diffText.Text = "+" + AmountText.Of(GetNextValue() - current);
        _levelText.Text = $"LVL {GetLevel()}";
        // Raised last, so that handlers see the finished card.
        VisualUpdated?.Invoke(this);
    }

    public void SetAvailable(bool isEnough)
    {
        // An offered card that is still too dear keeps its usable look; without this return, the
        // next balance change would disable the button that starts the video. The test asks the
        // balance itself and not isEnough.
        if (_isForAds && !IsAvailable)
        {
            return;
        }

        _isAvailable = isEnough;
        ShowUsable(_isAvailable);
        foreach (var text in _textToRecolor)
        {
            text.Color = _isAvailable ? _activeTextColor : _inactiveTextColor;
        }

        if (_isAvailable)
        {
            // Once coins suffice, the card goes back to selling for them, which also stops the
            // pendulum.
            SetAds(false);
        }
    }

    public void SetAds(bool toggle)
    {
        _isForAds = toggle;
        _adsTextObject.Active = toggle;
        _buyTextObject.Active = !toggle;
        ShowAdsFx(toggle);
        if (toggle)
        {
            // The player cannot afford an offered upgrade, so the button would otherwise stay
            // disabled. Switching the offer off does not undo this; callers follow up with
            // UpdateVisual.
            ShowUsable(true);
        }
    }

    public void ShowAdsFx(bool toggle)
    {
        // Stopping first also brings the angles to zero, so a repeated call neither stacks swings
        // nor starts from a tilted position.
        _notifierPendulum.StopFx();
        if (toggle)
        {
            _notifierPendulum.StartFx(delay: 3, beats: 3);
        }
    }

    protected override void OnStart()
    {
        _soft = _currencyManager.GetCurrency("Soft")!;
        _soft.Updated += OnSoftUpdated;
        _gameplayController.GameStopped += OnGameStopped;
        WithdrawOffer();
    }

    protected override void OnDestroy()
    {
        // Still null if the card is destroyed before OnStart ran.
        _soft?.Updated -= OnSoftUpdated;
        _gameplayController.GameStopped -= OnGameStopped;
    }

    private Deal GetDeal() => _upgradeType switch
    {
        UpgradeType.Start => new(
            _metaController.IncreaseStartPopulation, _metaController.IncreaseStartPopulationFree, "increase_start_population", "event_6"),
        UpgradeType.Spawn => new(_metaController.IncreaseSpawn, _metaController.IncreaseSpawnFree, "increase_spawn_rate", "event_7"),
        _ => new(_metaController.IncreaseOffline, _metaController.IncreaseOfflineFree, "increase_offline_earning", "event_8"),
    };

    private void OnSoftUpdated(float delta) => UpdateVisual();

    private void OnGameStopped(GameplayController.StopType type) => WithdrawOffer();

    private void WithdrawOffer()
    {
        // Must come before UpdateVisual: while the card is on offer and too dear, SetAvailable
        // returns early and would leave the button enabled.
        SetAds(false);

        // The offer made the card look usable, and leaving a match changes no balance that would put that right.
        UpdateVisual();
    }

    private void ShowUsable(bool isUsable)
    {
        _upgradeButton.Interactable = isUsable;
        _backImage.Sprite = isUsable ? _activeSprite : _disabledSprite;
    }

    /// <summary>
    /// The two ways to raise one upgrade, Buy for coins and Grant for a video, with the names under
    /// which the video is requested and reported.
    /// </summary>
    private readonly record struct Deal(Action Buy, Action Grant, string Placement, string PublisherEvent);
}
