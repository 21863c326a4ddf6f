namespace Tarnis.DebugTool;

/// <summary>Adds one button to the debug panel when it starts.</summary>
public sealed class ButtonBinder(ButtonBinderInfo button) : DebugToolBehaviour
{
    private readonly ButtonBinderInfo _button = button;

    protected override void OnStart() => CommonBinder.InScene?.BindButton(_button);
}
