/*
 * Checks when routines resume and what ends them. NoteFrameAfter yields its waits in turn and
 * notes the frame in which each one ended, so the journal reads as a timetable. The expected
 * numbers rest on steps of 0.05 s.
 */
namespace Tests;

public sealed class RoutineTests : RuntimeTest
{
    private readonly Journal _journal = new();
    private readonly Probe _owner;

    public RoutineTests() => _owner = Scene.Add(new Probe());

    [Fact]
    public void EachWaitEndsInItsFrame()
    {
        var background = Runtime.Workers.Run(() => 1);
        // Six waits give seven entries, because the nested routine notes frame 7 before the outer
        // one does. The 0.15 s counted from frame 2 end in frame 5, and the end of that same frame
        // satisfies the next wait.
        _owner.StartRoutine(NoteFrameAfter(
            Wait.For(background),
            Wait.NextFrame,
            Wait.Seconds(0.15f),
            Wait.EndOfFrame,
            Wait.For(NoteFrameAfter(Wait.RealSeconds(0.1f))),
            Wait.Until(() => Runtime.Clock.Frame >= 10)));
        Step(12);
        _journal.Expect("1 2 5 5 7 7 10");
    }

    [Fact]
    public void StoppedGameTimeHoldsOnlyTheWaitsOnIt()
    {
        Runtime.Clock.Scale = 0;
        _owner.StartRoutine(NoteFrameAfter(Wait.NextFrame, Wait.RealSeconds(0.1f), Wait.Seconds(0.1f)));
        Step(10);
        // At double speed one frame brings 0.1 s of game time, so the wait held since frame 3 ends
        // in frame 11.
        Runtime.Clock.Scale = 2;
        Step(2);
        _journal.Expect("1 3 11");
    }

    [Theory]
    [InlineData("stop", "")]
    [InlineData("deactivate", "")]
    [InlineData("destroy", "")]
    [InlineData("disable", "1 1")]
    public void ARoutineEndsWithItsNestedOnesWhenItsOwnerGoes(string change, string expected)
    {
        // Only disabling the owner lets both routines go on, the inner and the outer one each
        // noting frame 1.
        var routine = _owner.StartRoutine(NoteFrameAfter(Wait.For(NoteFrameAfter(Wait.NextFrame))));
        Action act = change switch
        {
            "stop" => routine.Stop,
            "deactivate" => () => _owner.Object.Active = false,
            "destroy" => _owner.Destroy,
            _ => () => _owner.Enabled = false,
        };
        act();
        // Reactivating the object shows that deactivation ended the routine instead of suspending
        // it.
        _owner.Object.Active = true;
        Step(2);
        _journal.Expect(expected);
    }

    [Fact]
    public void ARoutineThatThrowsEndsAlone()
    {
        _owner.StartRoutine(NoteFrameAfter(Wait.Until(() => throw new InvalidOperationException())));
        _owner.StartRoutine(NoteFrameAfter(Wait.NextFrame));
        Step(3);
        _journal.Expect("1");
        Assert.Single(TakeProblems());
    }

    private IEnumerator<Wait> NoteFrameAfter(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            // Noted after the yield, so a routine stopped during a wait leaves no entry for it.
            _journal.Add($"{Runtime.Clock.Frame}");
        }
    }
}
