namespace Desktop;

/// <summary>Writes the log to <c>game.log</c>. The run before this one is kept as <c>game.previous.log</c>.</summary>
internal sealed class LogFile : IDisposable
{
    // An error that repeats every frame must not fill the disk that the save is on.
    private const long MaxBytes = 8 << 20;

    private readonly Lock _writing = new();
    private readonly string _previousPath;
    private long _bytesWritten;

    public LogFile(string directory)
    {
        FilePath = Path.Combine(directory, "game.log");
        _previousPath = Path.Combine(directory, "game.previous.log");
        _bytesWritten = File.Exists(FilePath) ? MaxBytes : 0;
        Log.Written += Write;
    }

    public string FilePath { get; }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        var context = entry.Context is null ? "" : $" (at {entry.Context})";
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Message}{context}{Environment.NewLine}";
        lock (_writing)
        {
            try
            {
                if (_bytesWritten >= MaxBytes)
                {
                    _bytesWritten = 0;
                    File.Move(FilePath, _previousPath, overwrite: true);
                }

                File.AppendAllText(FilePath, line);
                _bytesWritten += line.Length;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, nor hide the line that says so.
                Console.Error.Write(line);
            }
        }
    }
}
