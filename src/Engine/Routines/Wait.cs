namespace Engine.Routines;

/// <summary>
/// What a routine yields to say when it goes on. Every wait but a nested routine and the frame's end lasts into a later frame.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => Seconds(0);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until the task has completed, well or badly.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs <paramref name="steps"/> as part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    Condition,
    EndOfFrame,
    Nested,
}
