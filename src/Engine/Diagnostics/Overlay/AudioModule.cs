namespace Engine.Diagnostics.Overlay;

/// <summary>The level of the sound output, in decibels below full scale.</summary>
internal sealed class AudioModule() : OverlayModule("AUDIO")
{
    /// <summary>Decibels from silence to full scale. The samples count upward from silence.</summary>
    private const float Range = 60;

    internal override History History { get; } = new();

    internal override float Ceiling => Range;

    internal override void Sample(float seconds) => History.Add(Math.Max(0, Range + 20 * MathF.Log10(Runtime.Current.Audio.Level)));

    internal override void Describe()
    {
        Reading = InWords(History.Samples[^1]);
        Details = [$"peak {InWords(History.Peak)}"];
    }

    private static string InWords(float sample) => sample > 0 ? $"{sample - Range:0} dB" : "silent";
}
