using Tarnis.Currency;

namespace Game.Meta.Economy;

/// <summary>The amounts that do not grow with progress.</summary>
/// <param name="addCurrencyAmount">Coins for the store's video.</param>
/// <param name="ratingLoseAmount">Rating that leaving a match costs.</param>
public sealed class Economy(
    int winSoftReward = 25,
    float percentToEarnWithAds = 0.2f,
    int addCurrencyAmount = 175,
    int winMult = 3,
    int ratingWinAmount = 15,
    int ratingLoseAmount = 5) : Component
{
    private readonly int _winSoftReward = winSoftReward;
    private readonly float _percentToEarnWithAds = percentToEarnWithAds;
    private readonly int _addCurrencyAmount = addCurrencyAmount;
    private readonly int _winMult = winMult;
    private readonly int _ratingWinAmount = ratingWinAmount;
    private readonly int _ratingLoseAmount = ratingLoseAmount;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    private Currency _soft = null!;

    public int WinSoftReward => _winSoftReward;

    public int AddCurrencyAmount => _addCurrencyAmount;

    public int WinMult => _winMult;

    public int RatingWinAmount => _ratingWinAmount;

    public int RatingLoseAmount => _ratingLoseAmount;

    /// <summary>Whether the coins cover a price, but for the share that a video could make up.</summary>
    public bool IsEnoughWithLimit(int price) => _soft.IsEnough(price - _percentToEarnWithAds * price);

    protected override void OnCreate() => _soft = _currencyManager.GetCurrency("Soft")!;
}
