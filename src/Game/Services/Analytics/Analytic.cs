namespace Game.Services.Analytics;

/// <summary>Takes the game's analytics events. Its sinks are empty: nothing leaves the device this way.</summary>
public static class Analytic
{
    public const bool IS_DEBUG_ENABLED = false;

    /// <summary>Lets tests and tools see the events; the game itself does not listen.</summary>
    public static event Action<string, IReadOnlyDictionary<string, object?>>? Sent;

    public static void ResetProcessState() => Sent = null;

    /// <summary>Sends the pairs in their order. With a missing or repeated key the whole event is dropped.</summary>
    public static void Send(string eventName, params (string Key, object? Value)[] args)
    {
        var map = new OrderedDictionary<string, object?>(args.Length);
        foreach (var (key, value) in args)
        {
            if (key is null || !map.TryAdd(key, value))
            {
                var fault = key is null ? "a pair has no key" : $"the key '{key}' is repeated";
                Engine.Diagnostics.Log.Error($"[{nameof(Analytic)}] '{eventName}' is not sent: {fault}");
                return;
            }
        }

        Send(eventName, map);
    }

    public static void Send(string eventName, IReadOnlyDictionary<string, object?> args) => Sent?.Invoke(eventName, args);

    /// <summary>Asks the sinks to flush what they hold.</summary>
    public static void SendBufferForce()
    {
    }

    public static void Log(string eventName, IReadOnlyDictionary<string, object?> args)
    {
    }

    public static void SendAppMetrica(string eventName, IReadOnlyDictionary<string, object?> args)
    {
    }
}
