namespace Tarnis.Currency;

public enum RoundMode
{
    /// <summary>To the nearest whole number, halves to the even one.</summary>
    Round = 0,

    /// <summary>Toward zero.</summary>
    Cut = 1,
    ToLower = 2,
    ToUpper = 3,
}

/// <summary>Keeps a balance whole.</summary>
public sealed class IntegerCurrencyDecorator(RoundMode roundMode = RoundMode.Round) : CurrencyDecorator
{
    private readonly RoundMode _roundMode = roundMode;

    public override bool TrySet(float newAmount, out float decoratedAmount)
    {
        decoratedAmount = _roundMode switch
        {
            RoundMode.Round => MathF.Round(newAmount),
            RoundMode.ToLower => MathF.Floor(newAmount),
            RoundMode.ToUpper => MathF.Ceiling(newAmount),
            _ => (int)newAmount,
        };
        return true;
    }
}
