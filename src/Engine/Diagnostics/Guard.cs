namespace Engine.Diagnostics;

/// <summary>Calls into game code: what it throws is logged with its stack, and the frame goes on.</summary>
internal static class Guard
{
    /// <param name="callback">The component callback being run, named in the log, as an inlined call can vanish from the stack.</param>
    public static bool Run<T>(T state, Action<T> action, string? callback = null)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception exception)
        {
            if (callback is not null && state is Component component)
            {
                Log.Error($"{component.GetType().Name}.{callback} on {component.Object} threw: {exception}", component.Object);
            }
            else
            {
                Log.Error(exception);
            }

            return false;
        }
    }
}
