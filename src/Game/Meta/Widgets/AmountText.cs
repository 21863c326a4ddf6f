namespace Game.Meta.Widgets;

/// <summary>Amounts as labels show them.</summary>
public static class AmountText
{
    /// <summary>Without the noise of single precision: 1.05 − 1 reads 0.05.</summary>
    public static string Of(float amount) => amount.ToString("0.###");

    public static string WithCoin(float amount) => $"{Of(amount)} <sprite=0>";
}
