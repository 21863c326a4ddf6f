namespace Engine.Diagnostics.Overlay;

/// <summary>Measures the running program while it is enabled. The <see cref="OverlaySurface"/> on its object shows the readings.</summary>
public sealed class PerformanceOverlay : Component
{
    private const double SecondsBetweenTexts = 0.25;

    private double _lastFrameTime;
    private double _nextTextTime;

    /// <summary>In the order of <see cref="ModuleState"/>.</summary>
    public static IReadOnlyList<string> StateNames { get; } = Enum.GetNames<ModuleState>();

    /// <summary>In the order of <see cref="ModulePosition"/>.</summary>
    public static IReadOnlyList<string> PositionNames { get; } = ["Top right", "Top left", "Bottom right", "Bottom left", "Free"];

    public OverlaySurface Surface => Get<OverlaySurface>();

    /// <summary>Lays a plate under each module.</summary>
    public bool HasBackground { get; set; } = true;

    internal OverlayModule[] Modules { get; } =
        [new FrameRateModule(), new MemoryModule(), new AudioModule(), new DeviceModule { Position = ModulePosition.BottomLeft }];

    public OverlayModule this[ModuleKind kind] => Modules[(int)kind];

    protected override void OnEnable() => _lastFrameTime = Clock.RealTime;

    protected override void OnLateFrame()
    {
        // The clock's own step is capped, which would hide the very frames that matter here.
        var seconds = (float)(Clock.RealTime - _lastFrameTime);
        if (seconds <= 0)
        {
            return;
        }

        _lastFrameTime = Clock.RealTime;
        var areTextsDue = _lastFrameTime >= _nextTextTime;
        _nextTextTime = areTextsDue ? _lastFrameTime + SecondsBetweenTexts : _nextTextTime;
        foreach (var module in Modules)
        {
            if (module.State != ModuleState.Off)
            {
                module.Sample(seconds);
            }

            if (module.IsShown && areTextsDue)
            {
                module.Describe();
            }
        }
    }
}
