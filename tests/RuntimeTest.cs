namespace Tests;

/// <summary>A base for tests of a bare runtime on a stepped clock. A warning or error that the test did not expect fails it.</summary>
public abstract class RuntimeTest : IDisposable
{
    /// <summary>A step that sums to round durations.</summary>
    protected const float FrameSeconds = 0.05f;

    private readonly LogRecorder _log = new();
    private int _problemsTaken;

    protected RuntimeTest(params SceneDefinition[] scenes) =>
        Runtime = new Runtime(new Host { Seed = 1, SteppedFrom = DateTimeOffset.UnixEpoch }, scenes);

    protected Runtime Runtime { get; }

    protected Scene Scene => Runtime.Scenes.Lasting;

    public void Dispose()
    {
        Runtime.Dispose();
        _log.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(TakeProblems());
    }

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Step(FrameSeconds);
        }
    }

    /// <summary>The warnings and errors logged since the last call.</summary>
    protected string[] TakeProblems()
    {
        var problems = _log.Problems[_problemsTaken..];
        _problemsTaken += problems.Length;
        return problems;
    }
}
