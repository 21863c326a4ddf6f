/*
 * Checks a runner that plays a routine on a probe and raises Finished when it ends by itself.
 * CountDown notes the frames left and waits one frame for each, the first note falling within
 * Start, so Start(2) leads to 2, 1 and then finished.
 */
using Tarnis.Extensions;

namespace Tests;

public sealed class AsyncFuncTests : RuntimeTest
{
    private readonly Journal _journal = new();
    private readonly AsyncFunc<int> _runner;

    public AsyncFuncTests()
    {
        _runner = new AsyncFunc<int>(Scene.Add(new Probe()), CountDown);
        _runner.Finished += () => _journal.Add("finished");
    }

    [Fact]
    public void OnlyARunThatIsNotRestartedOrStoppedFinishes()
    {
        _runner.Start(5);
        // Replaces the first run, which has noted its 5 but must neither count on nor finish.
        _runner.Start(2);
        Step(3);
        _journal.Expect("5 2 1 finished");
        Assert.False(_runner.IsProcessing);

        _runner.Start(2);
        _runner.Stop();
        Step(3);
        _journal.Expect("2");
    }

    [Fact]
    public void ARunThatEndsInsideStartLeavesTheRunnerIdle()
    {
        // With no frames to wait, the routine ends and Finished is raised before Start returns.
        _runner.Start(0);
        _journal.Expect("finished");
        Assert.False(_runner.IsProcessing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARunStartedByAFinishedHandlerCanBeStopped(int firstLength)
    {
        // With length 0 this nested Start runs inside the outer one. The outer call must not
        // overwrite the new run with its own ended one, or Stop would miss it.
        _runner.Finished += () => _runner.Start(9);
        _runner.Start(firstLength);
        Step(firstLength);
        Assert.True(_runner.IsProcessing);

        _runner.Stop();
        _journal.Clear();
        Step(2);
        _journal.Expect("");
    }

    private IEnumerator<Wait> CountDown(int frames)
    {
        for (; frames > 0; frames--)
        {
            _journal.Add($"{frames}");
            yield return Wait.NextFrame;
        }
    }
}
