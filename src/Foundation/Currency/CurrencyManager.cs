/*
 * Registers the currencies it was given under their type, loading each one first, and looks them
 * up from then on. OnCreate claims the shared static instance, and only the manager that holds it
 * registers anything.
 */
namespace Tarnis.Currency;

/// <summary>Loads the scene's currencies and hands them out by type. One manager lives at a time.</summary>
public sealed class CurrencyManager(Currency[]? currenciesObjects, bool keepAcrossScenes = false) : Component
{
    private static CurrencyManager? _instance;

    private readonly bool _keepAcrossScenes = keepAcrossScenes;
    private readonly Currency[]? _currenciesObjects = currenciesObjects;
    private readonly Dictionary<string, Currency> _currencies = [];

    private string LogPrefix => $"[{GetType().FullName}]";

    public Currency? GetCurrency(string type)
    {
        // An unknown type logs an error and gives null, so callers must handle null.
        if (!_currencies.TryGetValue(type, out var currency))
        {
            Log.Error($"{LogPrefix} Currency of type '{type}' not found.");
        }

        return currency;
    }

    public Currency[] GetAvailableCurrencies() => [.. _currencies.Values];

    protected override void OnCreate()
    {
        // A destroyed predecessor doesn't count, so the next scene's manager can take over. A
        // rejected one returns before registering, and its dictionary stays empty.
        if (_instance is { IsAlive: true })
        {
            Log.Warning($"{LogPrefix} Instance already exist! This one will be destroyed", Object);
            Destroy();
            return;
        }

        _instance = this;
        if (_keepAcrossScenes)
        {
            Object.KeepAcrossScenes();
        }

        if (_currenciesObjects is null or [])
        {
            Log.Error($"{LogPrefix} No one currency is defined", Object);
            return;
        }

        Array.ForEach(_currenciesObjects, Register);
    }

    private void Register(Currency currency)
    {
        // An empty type is skipped, and of two currencies with the same type the first stays.
        if (string.IsNullOrEmpty(currency.Type))
        {
            Log.Warning($"{LogPrefix} Currency type is defined as Empty It's not allowed. Are you forget change it?", Object);
        }
        else if (_currencies.ContainsKey(currency.Type))
        {
            Log.Warning($"{LogPrefix} Multiply instances of '{currency.Type}'. Just pass this one", Object);
        }
        else
        {
            // Loading can raise the currency's change events before it is in the dictionary, so a
            // handler that calls GetCurrency for it then gets null.
            currency.Load();
            _currencies.Add(currency.Type, currency);
        }
    }
}
