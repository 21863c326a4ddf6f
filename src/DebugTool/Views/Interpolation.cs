namespace Tarnis.DebugTool;

/// <summary>The steps of the debug tool's linear animations.</summary>
internal static class Interpolation
{
    /// <summary>Hands over the share of <paramref name="duration"/> that has passed, once a frame from the next one on.</summary>
    public static IEnumerator<Wait> Run(Func<double> time, float duration, Action<float> apply)
    {
        var start = time();
        float elapsed;
        do
        {
            yield return Wait.NextFrame;
            elapsed = (float)(time() - start);
            apply(duration > 0 ? Math.Clamp(elapsed / duration, 0, 1) : 0);
        }
        while (elapsed < duration);
    }
}
