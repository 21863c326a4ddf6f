namespace Tarnis.DebugTool;

/// <summary>A component of the debug tool whose log lines begin with the full name of its type.</summary>
public abstract class DebugToolBehaviour : Component
{
    protected void Log(string msg) => Write(LogLevel.Info, msg, this);

    protected void Warn(string msg) => Write(LogLevel.Warning, msg, this);

    protected void Err(string msg) => Err(msg, this);

    protected void Err(string msg, Component obj) => Write(LogLevel.Error, msg, obj);

    private void Write(LogLevel level, string msg, Component context) =>
        Engine.Diagnostics.Log.Write(new LogEntry(level, $"[{GetType().FullName}] {msg}", context.Object));
}
