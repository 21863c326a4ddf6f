namespace Tarnis.Currency;

/// <summary>A filter that every new balance of a currency passes.</summary>
public abstract class CurrencyDecorator
{
    private Currency? _baseCurrency;

    /// <summary>The currency that last loaded with this filter.</summary>
    protected Currency? BaseCurrency => _baseCurrency;

    public void Initialize(Currency currency) => _baseCurrency = currency;

    /// <summary>Returning false cancels the whole change.</summary>
    public virtual bool TrySet(float newAmount, out float decoratedAmount)
    {
        decoratedAmount = newAmount;
        return true;
    }
}
