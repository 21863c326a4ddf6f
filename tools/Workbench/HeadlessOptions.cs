using Publisher;

namespace Workbench;

/// <summary>How a headless game is launched.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 60;

    public bool IsDebug { get; init; }

    public bool OpensDebugSample { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public string ContentDirectory { get; init; } = new Host().ContentDirectory;

    /// <summary>The save to start from. It is kept across restarts.</summary>
    public Preferences Preferences { get; init; } = new();

    public KeyStore KeyStore { get; init; } = new();

    /// <summary>What a settings file would say.</summary>
    public PublisherSettings Settings { get; init; } = new();

    /// <summary>Keeps logged errors in the log, where otherwise the frame that logs one throws.</summary>
    public bool ExpectsErrors { get; init; }
}
