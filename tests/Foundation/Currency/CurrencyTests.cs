/*
 * Checks a currency's balance, its events and its stored value. Watch turns the events into
 * journal entries, and Stored reads the preference, giving NaN where nothing was saved. Updated
 * carries the old balance minus the new one, so earning shows as negative and spending as
 * positive.
 */
using Tarnis.Currency;

namespace Tests;

public sealed class CurrencyTests : RuntimeTest
{
    private readonly Journal _events = new();

    private float Stored => Runtime.Preferences.GetFloat("Currency_Soft", float.NaN);

    [Fact]
    public void EveryEffectiveChangeIsAnnouncedAndStored()
    {
        Runtime.Preferences.SetFloat("Currency_Soft", 80.4f);
        var soft = Watch(new Currency("Soft", 5, [new ClampCurrencyDecorator(), new IntegerCurrencyDecorator()]));
        soft.Load();
        // The stored 80.4 wins over the initial 5, is rounded to 80 and is written back in that
        // form.
        _events.Expect("earned:80 updated:-80");
        Assert.Equal(80, Stored);

        soft.Earn(50);
        // The clamp stops 130 at 100, and the events report the 20 that really arrived, not the 50
        // asked for.
        _events.Expect("earned:20 updated:-20");
        soft.Spend(150);
        _events.Expect("spent:100 updated:100");
        Assert.Equal(0, Stored);
    }

    [Fact]
    public void NegativeAmountsAndRoundingNoiseChangeNothing()
    {
        var soft = new Currency("Soft", 1000, isEnablePrefsStore: false);
        soft.Load();
        Watch(soft).Earn(-5);
        soft.Spend(-5);
        soft.Set(1000.0005f);
        _events.Expect("");
        // The step of 0.0005 counts as noise. NaN matches NaN here because tuples compare with
        // Equals and not with the operator.
        Assert.Equal((1000, float.NaN), (soft.Amount, Stored));
        Assert.Equal("[Tarnis.Currency.Currency] Currency 'Soft' log warning: Trying to earn negative amount", TakeProblems()[0]);
    }

    [Fact]
    public void TheStoreHoldsTheFinalBalanceWhenAHandlerChangesIt()
    {
        var soft = new Currency("Soft");
        // The handler spends inside Earn, so the outer call must not store its own 10 over the
        // nested 7.
        soft.Earned += _ => soft.Spend(3);
        soft.Earn(10);
        Assert.Equal((7, 7), (soft.Amount, Stored));
    }

    /// <summary>
    /// Round takes halves to the even neighbour, Cut drops the fraction towards zero, and ToLower
    /// goes down even below zero.
    /// </summary>
    [Theory]
    [InlineData(RoundMode.Round, 2.5f, 2)]
    [InlineData(RoundMode.Round, 3.5f, 4)]
    [InlineData(RoundMode.Cut, -2.7f, -2)]
    [InlineData(RoundMode.ToLower, -2.2f, -3)]
    [InlineData(RoundMode.ToUpper, 2.2f, 3)]
    public void WholeAmountsAreRoundedByTheirMode(RoundMode mode, float amount, float expected)
    {
        var soft = new Currency("Soft", decorators: [new IntegerCurrencyDecorator(mode)]);
        soft.Set(amount);
        Assert.Equal(expected, soft.Amount);
    }

    [Fact]
    public void TheFirstManagerAndTheFirstCurrencyOfATypeWin()
    {
        Currency first = new("Soft", 1), second = new("Soft", 2);
        var manager = Scene.Add(new CurrencyManager([new Currency(), first, second]));
        Assert.False(Scene.Add(new CurrencyManager([second])).IsAlive);
        Assert.Same(first, manager.GetCurrency("Soft"));
        Assert.Null(manager.GetCurrency("Hard"));
        // Only the accepted currency was loaded and got its initial amount; the rejected one still
        // stands at 0.
        Assert.Equal((1, 0), (first.Amount, second.Amount));
        Assert.Equal(4, TakeProblems().Length);

        // Destroying the manager frees its place at once, with no step in between.
        manager.Destroy();
        Assert.Same(second, Scene.Add(new CurrencyManager([second])).GetCurrency("Soft"));
    }

    private Currency Watch(Currency currency)
    {
        currency.Earned += amount => _events.Add($"earned:{amount}");
        currency.Spent += amount => _events.Add($"spent:{amount}");
        currency.Updated += amount => _events.Add($"updated:{amount}");
        return currency;
    }
}
