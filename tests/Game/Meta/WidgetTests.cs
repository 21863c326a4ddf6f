using Game.Meta.Widgets;
using Tarnis.Currency;

namespace Tests;

public sealed class WidgetTests : RuntimeTest
{
    private readonly Label _label = new("", new TextStyle(20));

    [Fact]
    public void ACounterTruncatesOnItsWayAndStaysWhereItIsStopped()
    {
        var text = Scene.Add("Text");
        text.Add(_label);
        var counter = text.Add(new QuillDigitUIElementAnimation());

        counter.Count(0, 19);
        Assert.Equal("+0<sprite=0>", _label.Text);
        Step(5);
        counter.Stop();
        Step(10);
        Assert.Equal("+9<sprite=0>", _label.Text);

        counter.Run();
        Step(10);
        Assert.Equal("+19<sprite=0>", _label.Text);
    }

    [Fact]
    public void ASecondChangeOfABalanceCountsOnFromTheEndOfTheFirst()
    {
        var coins = new Currency("Soft", 10);
        AddPill(coins, "Soft");

        coins.Earn(90);
        Step(4);
        coins.Spend(30);
        Assert.Equal(("100", Vector3.One), (_label.Text, _label.Object.LocalScale));

        Step(25);
        Assert.Equal(("70", Vector3.One, Color.White), (_label.Text, _label.Object.LocalScale, _label.Color));
    }

    [Fact]
    public void ALabelForAnUnknownCurrencyIsLeftAlone()
    {
        AddPill(new Currency("Soft", 10), "Gems");

        Assert.Equal("", _label.Text);
        Assert.Contains("'Gems' not found", Assert.Single(TakeProblems()));
    }

    [Fact]
    public void ShakesThatOverlapEndWhereTheLabelBegan()
    {
        var pill = AddPill(new Currency("Soft"), "Soft");

        pill.Shake();
        Step(3);
        Assert.NotEqual(Vector3.Zero, pill.Object.LocalPosition);
        pill.Shake();
        Step(20);

        Assert.Equal(Vector3.Zero, pill.Object.LocalPosition);
    }

    [Theory]
    [InlineData(0, 30, -200, 0)]
    [InlineData(0.5f, 115, -100, 1)]
    [InlineData(3, 200, 0, 1)]
    public void BarsFollowTheirValueAndVanishAtZero(float value, float fillerWidth, float barLeft, float alpha)
    {
        var (fillerImage, barImage) = (new Image(null), new Image(null));
        var (filler, bar) = (Scene.Add(new UIImageFiller(fillerImage)), Scene.Add(new UIImageBar(barImage)));
        filler.Object.Size = bar.Object.Size = new Vector2(200, 10);
        Step();

        filler.OnValueChanged(value);
        bar.OnValueChanged(value);

        Assert.Equal(fillerWidth, filler.Object.Size.X, 3);
        Assert.Equal((barLeft, alpha, alpha), (bar.Object.LocalPosition.X, fillerImage.Alpha, barImage.Alpha));
    }

    [Theory]
    [InlineData(RotationSpace.Self, 0, 0, 1)]
    [InlineData(RotationSpace.World, 0, 1, 0)]
    public void ARotatorTurnsAboutItsOwnAxesOrTheWorlds(RotationSpace space, float x, float y, float z)
    {
        var parent = Scene.Add("Parent");
        parent.LocalAngle = 90;
        var spinner = parent.AddChild("Spinner");
        spinner.Add(new SimpleRotator(new Vector3(0, -45, 0), speed: 2, space));

        Step(20);

        Assert.True(Vector3.Distance(new Vector3(x, y, z), Vector3.TransformNormal(Vector3.UnitX, spinner.Matrix)) < 0.001f);
    }

    private UICurrencyUpdater AddPill(Currency currency, string shown)
    {
        Scene.AddService(new CurrencyManager([currency]));
        var pill = Scene.Add(new UICurrencyUpdater(Scene.Add(_label), shown, useColorChanging: true));
        Scene.Services.Inject(pill.Object);
        Step();
        return pill;
    }
}
