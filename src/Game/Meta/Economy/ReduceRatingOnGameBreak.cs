/*
 * Waits for the Break event and then spends RatingLoseAmount from the "Rating" currency.
 */
using Game.Battle.Events;
using Tarnis.Currency;

namespace Game.Meta.Economy;

/// <summary>Takes rating from a player who leaves a match.</summary>
public sealed class ReduceRatingOnGameBreak : Component
{
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    [Inject] private readonly Economy _economy = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    private Currency _rating = null!;

    public void OnGameInterrupted() => _rating.Spend(_economy.RatingLoseAmount);

    protected override void OnStart()
    {
        _rating = _currencyManager.GetCurrency("Rating")!;
        // The currency is fetched before this, because the handler spends from it and may be
        // called as soon as it is registered.
        _dispatcher.AddHandler(GameEvents.Break, OnGameInterrupted);
    }
}
