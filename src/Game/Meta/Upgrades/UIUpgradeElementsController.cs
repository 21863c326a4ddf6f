/*
 * Decides when a card is switched to its video offer. Each started game raises a counter, and
 * CheckElements, run at the start, at every stop of a game and at every change of the soft
 * balance, makes an offer once the counter is high enough. A free upgrade runs Reset, which clears
 * all offers and starts the count again, while a paid one only plays a sound.
 */
using Game.Battle.Flow;
using Tarnis.Currency;

namespace Game.Meta.Upgrades;

/// <summary>
/// Offers the dearest upgrade for a video when the player cannot afford it. Add it after its cards: they withdraw their offer at
/// the end of a match, and must have done so before this makes the next.
/// </summary>
public sealed class UIUpgradeElementsController(int gamesBetweenOffers = 1) : Component
{
    private readonly int _gamesBetweenOffers = gamesBetweenOffers;
    [Inject] private readonly MetaController _metaController = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    private Currency? _currency;
    private UIUpgradeElement[] _upgradeElements = [];
    /// <summary>
    /// Games started since the last Reset. An offer that lapses unused does not clear it, so the
    /// next check may offer again at once.
    /// </summary>
    private int _gamesCounter;

    public void CheckElements()
    {
        // With the default of 1, nothing is offered until one game has started; with 0, OnStart
        // can already offer.
        if (_gamesCounter < _gamesBetweenOffers)
        {
            return;
        }

        var dearest = _metaController.GetMostExpensiveUpgrade();
        // Keeps to one upgrade type on offer at a time, even if another has since become the
        // dearest.
        if (_upgradeElements.Any(element => element.IsAdsUsing))
        {
            return;
        }

        // If the dearest upgrade is affordable, there is no offer at all; the check does not move
        // on to a cheaper one.
        foreach (var element in _upgradeElements.Where(element => element.CurrentType == dearest && !element.IsAvailable))
        {
            element.SetAds(true);
        }
    }

    public void Reset()
    {
        _gamesCounter = 0;
        foreach (var element in _upgradeElements)
        {
            element.SetAds(false);
            // Comes after SetAds(false), since a card still on offer would keep its usable look.
            element.UpdateVisual();
        }
    }

    protected override void OnCreate() => _upgradeElements = [.. Object.FindAllInChildren<UIUpgradeElement>()];

    protected override void OnStart()
    {
        _currency = _currencyManager.GetCurrency("Soft")!;
        _metaController.Upgraded += OnUpgraded;
        _metaController.UpgradedForFree += Reset;
        _gameplayController.GameStarted += OnGameStarted;
        _gameplayController.GameStopped += OnGameStopped;
        _currency.Updated += OnCurrencyUpdated;
        CheckElements();
    }

    protected override void OnDestroy()
    {
        _metaController.Upgraded -= OnUpgraded;
        _metaController.UpgradedForFree -= Reset;
        _gameplayController.GameStarted -= OnGameStarted;
        _gameplayController.GameStopped -= OnGameStopped;
        _currency?.Updated -= OnCurrencyUpdated;
    }

    private void OnUpgraded() => Audio.Play("upgrade_click");

    private void OnGameStarted() => _gamesCounter++;

    private void OnGameStopped(GameplayController.StopType type) => CheckElements();

    private void OnCurrencyUpdated(float delta) => CheckElements();
}
