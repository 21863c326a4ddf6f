namespace Engine;

/// <summary>What a runtime takes from the program around it. The defaults touch nothing outside the process.</summary>
public sealed record Host
{
    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    public int Seed { get; init; }

    /// <summary>
    /// Set for a stepped run: the calendar starts here and moves with the frames, and background work is always handed over
    /// in the frame after it was begun, so that a seed repeats a run exactly.
    /// </summary>
    public DateTimeOffset? SteppedFrom { get; init; }

    /// <summary>The read-only files that come with the program.</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public Preferences Preferences { get; init; } = new();

    public KeyStore KeyStore { get; init; } = new();

    public IHandset Handset { get; init; } = new BareHandset();

    public ServiceSettings Settings { get; init; } = new();

    /// <summary>Carries the web requests; without one, each fails as if offline.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Shows an address in the system's browser.</summary>
    public Action<string> OpenUrl { get; init; } = _ => { };
}
