namespace Engine.Diagnostics.Overlay;

/// <summary>The memory of the whole process, with a graph of the managed heap, in which garbage shows as a rising line.</summary>
internal sealed class MemoryModule() : OverlayModule("RAM")
{
    private const float Megabyte = 1 << 20;
    private const float Headroom = 1.25f;

    internal override History History { get; } = new();

    internal override float Ceiling => Headroom * History.Peak;

    internal override void Sample(float seconds) => History.Add(GC.GetTotalMemory(forceFullCollection: false) / Megabyte);

    internal override void Describe()
    {
        Reading = $"{Environment.WorkingSet / Megabyte:0} MB";
        Details = [$"heap {History.Samples[^1]:0.0} MB", $"collections {GC.CollectionCount(0)}"];
    }
}
