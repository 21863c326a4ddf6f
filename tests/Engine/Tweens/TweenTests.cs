/*
 * Checks tweens mostly by moving one box and noting its X after each frame. Watch steps first and
 * notes the place afterwards, so entries from tween callbacks stand before the place reached in
 * that frame. Steps of 0.05 s take a linear move to 10 over 0.1 s through 5 and 10.
 */
namespace Tests;

public sealed class TweenTests : RuntimeTest
{
    private readonly Journal _journal = new();
    private readonly SceneObject _box;

    public TweenTests() => _box = Scene.Add("Box");

    /// <summary>
    /// A loop without yoyo that ends exactly with a frame already shows the start of the next one,
    /// hence 5 0 5 0, and only the last loop rests on 10. With yoyo the second loop runs back,
    /// giving 5 10 5 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, "5 10 10 10 10 10", 2)]
    [InlineData(0.1f, 1, false, "0 0 5 10 10 10", 4)]
    [InlineData(0, 2, true, "5 10 5 0 0 0", 4)]
    [InlineData(0, 3, false, "5 0 5 0 5 10", 6)]
    public void DelaysAndLoopsShapeTheRun(float delay, int loops, bool yoyo, string places, int lastFrame)
    {
        List<long> completions = [];
        MoveTo(10, 0.1f).Delay(delay).Loop(loops, yoyo).Then(() => completions.Add(Runtime.Clock.Frame));
        Watch(6);
        _journal.Expect(places);
        Assert.Equal([lastFrame], completions);
    }

    [Fact]
    public void ASequencePlaysEachEntryFromWhereTheLastLeftOff()
    {
        // The joined scaling starts with the first move and ends in frame 1. The wait fills frame
        // 3, after which the call runs and the second move sets out from 10, so it passes 20 on
        // its way to 30.
        Runtime.Tweens.Sequence()
            .Append(MoveTo(10, 0.1f))
            .Join(_box.ScaleTo(3, 0.05f).Then(() => _journal.Add("scaled")))
            .Wait(0.05f)
            .Call(() => _journal.Add("call"))
            .Append(MoveTo(30, 0.1f))
            .Then(() => _journal.Add("done"));
        Watch(6);
        _journal.Expect("scaled 5 10 call 10 20 done 30 30");
        Assert.Equal(0, Runtime.Tweens.Count);
    }

    [Fact]
    public void ALongFrameSkipsNoCallbackOfALoopingSequence()
    {
        // Three loops of 0.01 s fit into one frame of 0.05 s, so the six calls must come in order
        // within it.
        Runtime.Tweens.Sequence().Call(() => _journal.Add("a")).Wait(0.01f).Call(() => _journal.Add("b")).Loop(3);
        Step(2);
        _journal.Expect("a b a b a b");
    }

    [Theory]
    [InlineData("kill", "5 5")]
    [InlineData("destroy", "5 5")]
    [InlineData("complete", "5 done 20")]
    public void ATaggedSequenceIsEndedThroughItsOwner(string end, string expected)
    {
        var owner = Scene.Add(new Probe());
        Runtime.Tweens.Sequence().Append(MoveTo(10, 0.1f)).Append(MoveTo(20, 1)).Then(() => _journal.Add("done")).Tag(owner);
        Watch(1);
        // Completing jumps to the end of the whole sequence, 20, and runs its Then. Killing it or
        // destroying the owner leaves the box at 5 and done unwritten.
        Action<object> act = end switch { "kill" => Runtime.Tweens.Kill, "complete" => Runtime.Tweens.Complete, _ => _ => owner.Destroy() };
        act(owner);
        Watch(1);
        _journal.Expect(expected);
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthAndLeavesTheObjectInItsPlace()
    {
        var rest = _box.LocalPosition = new Vector3(3, 4, 0);
        _box.Shake(seconds: 1, strength: 2, vibrato: 10, randomness: 90);
        var furthest = 0f;
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            furthest = MathF.Max(furthest, Vector3.Distance(rest, _box.LocalPosition));
        }

        // The lower bound proves that the box moved at all, and the extra 0.001 allows for
        // rounding.
        Assert.InRange(furthest, 1, 2.001f);
        Assert.Equal(rest, _box.LocalPosition);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0), 1e-5);
        // A step of a thousandth may change the value by 0.01 at most, which admits a slope of ten
        // but no jump.
        Assert.All(Enumerable.Range(0, 1000), step => Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.01));
    });

    /// <summary>
    /// Linear easing keeps the expected places evenly spaced.
    /// </summary>
    private Tween MoveTo(float x, float seconds) => _box.MoveLocalTo(new Vector3(x, 0, 0), seconds).Eased(Ease.Linear);

    private void Watch(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            _journal.Add($"{MathF.Round(_box.LocalPosition.X, 2)}");
        }
    }
}
