using System.Collections.Concurrent;
using Publisher;
using Rendering;
using Scenes;
using Scenes.Content;
using SkiaSharp;

namespace Workbench;

/// <summary>The whole game without a window, on a stepped clock. Tests and tools play it through the pointer, as a person does.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly ConcurrentDictionary<string, GameContent> ContentByDirectory = new();

    private readonly HeadlessOptions _options;
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private SkiaPainter? _painter;
    private string? _firstError;

    /// <summary>Launches the game; its first frame opens the splash.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        Content = ContentByDirectory.GetOrAdd(_options.ContentDirectory, directory => new GameContent(directory));
        Runtime = Launch(_options.StartTime);
        Log.Written += Record;
    }

    public Runtime Runtime { get; private set; }

    public GameContent Content { get; }

    public Preferences Preferences => Runtime.Preferences;

    public IEnumerable<LogEntry> Logged => _log;

    public List<string> OpenedUrls { get; } = [];

    /// <summary>The length of all frames so far, through every launch. Time away is not in it.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Launches the game and waits for its menu.</summary>
    public static HeadlessGame AtMenu(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        try
        {
            game.ReachMenu();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Waits through the splash and the loader, and gets past the real-name form and the consent view where they are up.</summary>
    public void ReachMenu()
    {
        WaitForLoader();
        if (IsShown("RealNameForm"))
        {
            SubmitRealName("测试");
            RunUntil(() => !IsShown("AntiAddiction"), "the verification");
        }

        if (IsShown("Consent"))
        {
            AcceptConsent();
        }
    }

    public void WaitForLoader() => RunUntil(() => Screen is not null && !IsShown("Loader"), "the loader to finish");

    public void Step()
    {
        Runtime.Step(1.0 / _options.FrameRate);
        SecondsPlayed += 1.0 / _options.FrameRate;
        if (!_options.ExpectsErrors && Interlocked.Exchange(ref _firstError, null) is { } error)
        {
            throw new InvalidOperationException($"The game logged an error: {error}");
        }
    }

    public void Run(double seconds)
    {
        for (var frames = Math.Round(seconds * _options.FrameRate); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <exception cref="TimeoutException">It did not come about within that many seconds.</exception>
    public void RunUntil(Func<bool> condition, string what, double seconds = 30)
    {
        for (var end = Runtime.Clock.RealTime + seconds; !condition(); Step())
        {
            if (Runtime.Clock.RealTime > end)
            {
                throw new TimeoutException($"Waited {seconds} s for {what}.");
            }
        }
    }

    /// <summary>Goes to the background and comes back. As on a desktop, the next frame is as long as the time away.</summary>
    public void Minimise(TimeSpan away)
    {
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Runtime.Step(away.TotalSeconds);
    }

    /// <summary>Quits, and launches again on the same save after some time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        var now = Runtime.Clock.UtcNow;
        Runtime.Dispose();
        Runtime = Launch(now + away);
    }

    /// <summary>The first component of that type, on an active object if there is one.</summary>
    public T Find<T>() => Runtime.Scenes.FindAll<T>().Concat(Runtime.Scenes.FindAll<T>(includeInactive: true)).First();

    /// <summary>Paints the frame on a canvas that keeps nothing, for whatever that may throw.</summary>
    public void Paint()
    {
        using var canvas = new SKNoDrawCanvas((int)Viewport.Width, (int)Viewport.Height);
        (_painter ??= new SkiaPainter()).Paint(Runtime, canvas, SKRect.Create(Viewport.Width, Viewport.Height));
    }

    public void SavePng(string path, float zoom = 1) => (_painter ??= new SkiaPainter()).SavePng(Runtime, path, zoom);

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        _painter?.Dispose();
    }

    private Runtime Launch(DateTimeOffset time) => new GameLaunch(Content)
    {
        IsDebug = _options.IsDebug,
        OpensDebugSample = _options.OpensDebugSample,
    }.Start(new Host
    {
        Seed = _options.Seed,
        SteppedFrom = time,
        ContentDirectory = _options.ContentDirectory,
        Preferences = _options.Preferences,
        KeyStore = _options.KeyStore,
    }.WithStandIns(_options.Settings) with
    {
        OpenUrl = OpenedUrls.Add,
    });

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
        {
            _firstError ??= entry.Message;
        }
    }
}
