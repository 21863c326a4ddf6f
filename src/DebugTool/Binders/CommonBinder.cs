namespace Tarnis.DebugTool;

/// <summary>Makes the widgets that a scene binds by hand instead of by annotation.</summary>
public sealed class CommonBinder(ButtonBinderInfo[]? buttons = null, ToggleBinderInfo[]? toggles = null, RangeBinderInfo[]? ranges = null)
    : Component
{
    private readonly ButtonBinderInfo[] _buttons = buttons ?? [];
    private readonly ToggleBinderInfo[] _toggles = toggles ?? [];
    private readonly RangeBinderInfo[] _ranges = ranges ?? [];
    private DebugTool _debugTool = null!;

    /// <summary>The running scenes' binder. A build without the tool has none.</summary>
    internal static CommonBinder? InScene => Runtime.Scenes.FindAll<CommonBinder>().FirstOrDefault();

    public void Initialize()
    {
        Array.ForEach(_buttons, BindButton);
        Array.ForEach(_ranges, BindRange);
        Array.ForEach(_toggles, BindToggle);
    }

    public void BindButton(ButtonBinderInfo info) => _debugTool.AddButton(info.Events, info.Info, info.IsOnMain);

    public void BindRange(RangeBinderInfo info) => _debugTool.AddRange(info.Events, info.Info, info.IsOnMain);

    public void BindToggle(ToggleBinderInfo info) => _debugTool.AddToggle(info.Events, info.Info, info.IsOnMain);

    protected override void OnCreate() => _debugTool = Get<DebugTool>();
}
