namespace Engine;

/// <summary>The one seeded source of chance. Main thread only.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> if there is none.
    /// </summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, _random.Next(FloatSteps + 1) / (float)FloatSteps);
}
