/*
 * Pulls each proposed balance into the limits and never cancels the change. With the defaults,
 * earning 30 on a balance of 90 proposes 120 and passes on 100.
 */
namespace Tarnis.Currency;

/// <summary>Keeps a balance within limits.</summary>
public sealed class ClampCurrencyDecorator(bool useUpLimit = true, float upLimit = 100, bool useDownLimit = true, float downLimit = 0)
    : CurrencyDecorator
{
    private readonly bool _useUpLimit = useUpLimit;
    private readonly float _upLimit = upLimit;
    private readonly bool _useDownLimit = useDownLimit;
    private readonly float _downLimit = downLimit;

    public override bool TrySet(float newAmount, out float decoratedAmount)
    {
        // A switched-off limit becomes the float extreme, which leaves finite amounts alone.
        var lower = _useDownLimit ? _downLimit : float.MinValue;
        var upper = _useUpLimit ? _upLimit : float.MaxValue;
        decoratedAmount = newAmount < lower ? lower : MathF.Min(newAmount, upper);
        return true;
    }
}
