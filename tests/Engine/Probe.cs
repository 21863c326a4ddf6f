/*
 * Passes the lifecycle callbacks through Note, which writes to the journal, if there is one, and
 * then raises Called with the bare callback name. Tests can thus read the order of callbacks or
 * act inside one.
 */
namespace Tests;

/// <summary>A component that notes each callback it gets, as "name.callback".</summary>
public sealed class Probe(string name = "", Journal? journal = null) : Component
{
    public Action<string>? Called { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        journal?.Add($"{name}.{callback}");
        // This comes after the entry, so a handler that throws leaves the callback noted.
        Called?.Invoke(callback);
    }
}
