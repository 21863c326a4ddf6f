namespace Engine.Handset;

/// <summary>The two ways between the game and Java that do not begin at a class of the caller's choice.</summary>
public static class JavaBridge
{
    /// <summary>The Java class that carries the game on a handset.</summary>
    public const string PlayerClass = "engine.handset.FrameHost";

    public const string ActivityField = "currentActivity";

    public static IJavaObject? CurrentActivity(this IHandset handset) =>
        handset.FindJavaClass(PlayerClass)?.Field(ActivityField) as IJavaObject;

    /// <summary>
    /// At the start of the next frame, calls the public <paramref name="method"/> of the components on the scene object named
    /// <paramref name="receiver"/>. Any thread may send.
    /// </summary>
    public static void SendMessage(this Runtime runtime, string receiver, string method, string text) => runtime.Workers.Post(() =>
    {
        var components = runtime.Scenes.Objects().FirstOrDefault(each => each.Name == receiver)?.Components ?? [];
        var wasHeard = false;
        foreach (var component in components.ToArray())
        {
            if (component.GetType().GetMethod(method, [typeof(string)]) is { } entry)
            {
                wasHeard = true;
                entry.Invoke(component, [text]);
            }
        }

        if (!wasHeard)
        {
            Log.Warning($"No object named '{receiver}' takes the message '{method}'.");
        }
    });
}
