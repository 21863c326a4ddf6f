namespace Engine.Diagnostics;

/// <summary>Calls into game code: what it throws is logged with its stack, and the frame goes on.</summary>
internal static class Guard
{
    public static bool Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }
}
