namespace Engine;

/// <summary>Game time, which can be slowed or stopped, and real time, which cannot. Both are seconds since the runtime started.</summary>
public sealed class Clock(DateTimeOffset? steppedFrom)
{
    /// <summary>Summed steps miss a round duration by a rounding error; within this many seconds it counts as reached.</summary>
    internal const double Tolerance = 1e-6;

    private const double LongestStep = 0.1;

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public double RealTime { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public DateTime UtcNow => steppedFrom?.UtcDateTime.AddSeconds(RealTime) ?? DateTime.UtcNow;

    public DateTime LocalNow => UtcNow.ToLocalTime();

    internal void Advance(double seconds)
    {
        var step = Math.Min(seconds, LongestStep);
        Frame++;
        RealTime += seconds;
        RealDelta = (float)step;
        Now += step * Scale;
        Delta = (float)(step * Scale);
    }
}
