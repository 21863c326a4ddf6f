using System.Collections.Concurrent;

namespace Tests;

/// <summary>Collects what any thread logs while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();

    public LogRecorder() => Log.Written += _entries.Enqueue;

    /// <summary>The warnings and errors so far.</summary>
    public string[] Problems => [.. _entries.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message)];

    public void Dispose() => Log.Written -= _entries.Enqueue;
}
