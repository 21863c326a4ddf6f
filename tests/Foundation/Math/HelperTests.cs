/*
 * Pins the results of general helpers: combinations, number ranges, a PID controller, weighted
 * draws, tree searches and captions. The expected numbers can be worked out by hand from the
 * arguments. The tree test changes one tree between its asserts, so their order matters.
 */
using Tarnis.Extensions;

namespace Tests;

public sealed class HelperTests : RuntimeTest
{
    [Theory]
    [InlineData(2, 4, "01 02 03 12 13 23")]
    [InlineData(3, 4, "012 013 023 123")]
    [InlineData(1, 3, "0 1 2")]
    [InlineData(3, 2, "")]
    [InlineData(1, 0, "")]
    public void CombinationsComeInLexicographicOrder(int size, int length, string expected) =>
        Assert.Equal(expected, string.Join(' ', MathExtensions.Combinations(size, length).Select(selection => string.Concat(selection))));

    [Fact]
    public void ArithmeticGivesTheWorkedValues()
    {
        // 15 lies outside 0..10 and is extrapolated to 150, the integer 3.33 is cut to 3, and an
        // empty source range gives the lower target bound.
        Assert.Equal((150, 3, 7), (15f.Remap(0, 10, 0, 100), 1.Remap(0, 3, 0, 10), 1.Remap(2, 2, 7, 9)));
        Assert.Equal((new Vector2(1.2f, 1.6f), Vector2.Zero), (new Vector2(3, 4).ClampMagnitude(1, 2), Vector2.Zero.ClampMagnitude(1, 2)));
        var controller = new PIDController(kp: 1, ki: 10, kd: 100);
        // First call: 2 + 10 * (2 * 0.5) + 100 * (2 / 0.5) = 412. Second: 1 + 10 * 1.5 + 100 * (-1
        // / 0.5) = -184, so the sum and the last error carry over between calls.
        Assert.Equal((412, -184), (controller.UpdatePID(2, 0.5f), controller.UpdatePID(1, 0.5f)));
    }

    [Fact]
    public void DrawsFollowTheWeights()
    {
        float[] weights = [1, 0, 3];
        var draws = Enumerable.Range(0, 4000).Select(_ => weights.IndexByWeight()).ToList();
        Assert.DoesNotContain(1, draws);
        // Weight 3 of 4 makes 3000 draws the expected count.
        Assert.InRange(draws.Count(index => index == 2), 2900, 3100);
        Assert.Equal((0, 0), (new float[3].IndexByWeight(), Array.Empty<float>().IndexByWeight()));
        Assert.Equal("none", new Dictionary<string, float>().RandomElementByWeight("none"));
        Assert.Null(Array.Empty<string>().RandomElement());
        Assert.Equal([2, 1], RandomExtensions.Shuffle([1, 2]));
    }

    [Fact]
    public void SearchesOfTheTreeGoInTheirOwnOrders()
    {
        var root = Scene.Add("root");
        var deep = root.AddChild("a").AddChild("b").AddChild("x");
        var shallow = root.AddChild("c").AddChild("x");
        // The branch of "a" is searched to its end before "c", while FindAll goes level by level.
        // A direct child still wins over both, as the last assert shows.
        Assert.Same(deep, root.FindDeepChild("x"));
        Assert.Equal([shallow, deep], root.FindAll("x", 3));
        Assert.Equal([shallow], root.FindAll("x", 2));
        Assert.Same(root.AddChild("x"), root.FindDeepChild("x"));

        root.DestroyAllChildren();
        Assert.Empty(root.Children);
        Assert.NotNull(new Probe().CopyComponent(root).Get<Probe>());
    }

    [Fact]
    public void MemberNamesBecomeCaptions() => Assert.Equal(
        ("Start Delay", "max Buildings Move"), ("_startDelay".DisplayPrivateVarString(), "maxBuildingsMove".DisplayCamelCaseString()));
}
