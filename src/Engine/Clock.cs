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

    /// <param name="isHeld">Game time stands still in this step, and the scale is left as it is.</param>
    internal void Advance(double seconds, bool isHeld)
    {
        var step = Math.Min(seconds, LongestStep);
        Frame++;
        RealTime += seconds;
        RealDelta = (float)step;
        var gameStep = isHeld ? 0 : step * Scale;
        Now += gameStep;
        Delta = (float)gameStep;
    }
}
