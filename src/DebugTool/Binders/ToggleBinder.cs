namespace Tarnis.DebugTool;

/// <summary>Adds one toggle to the debug panel when it starts.</summary>
public sealed class ToggleBinder(ToggleBinderInfo toggle) : DebugToolBehaviour
{
    private readonly ToggleBinderInfo _toggle = toggle;

    protected override void OnStart() => CommonBinder.InScene?.BindToggle(_toggle);
}
