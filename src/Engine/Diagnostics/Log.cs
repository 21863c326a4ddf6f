namespace Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <param name="Context">The object that the line is about, if it is about one.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, SceneObject? Context = null);

/// <summary>The program's log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Write(LogEntry entry) => Written?.Invoke(entry);

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message, SceneObject? context = null) => Write(new LogEntry(LogLevel.Warning, message, context));

    public static void Error(string message, SceneObject? context = null) => Write(new LogEntry(LogLevel.Error, message, context));

    public static void Error(Exception exception) => Error(exception.ToString());
}
