namespace Engine.Diagnostics.Overlay;

/// <summary>Frames a second over the latest frames, with the slowest and the fastest of them.</summary>
internal sealed class FrameRateModule() : OverlayModule("FPS")
{
    private const float Headroom = 1.25f;

    internal override History History { get; } = new();

    internal override float Ceiling => Headroom * Math.Max(History.Peak, Runtime.Current.TargetFrameRate);

    internal override void Sample(float seconds) => History.Add(1 / seconds);

    internal override void Describe()
    {
        var meanSeconds = History.Samples.Average(rate => 1 / rate);
        Reading = $"{1 / meanSeconds:0}";
        Details = [$"{1000 * meanSeconds:0.0} ms a frame", $"min {History.Samples.Min():0} · max {History.Peak:0}"];
    }
}
