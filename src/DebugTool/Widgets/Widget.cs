namespace Tarnis.DebugTool;

/// <summary>One control of the debug panel. It stands either in its wrapper in the full panel or on the bar.</summary>
public abstract class Widget : Component
{
    protected static T? Joined<T>(T[] callbacks)
        where T : Delegate => (T?)Delegate.Combine(callbacks);
}
