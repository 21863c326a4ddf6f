/*
 * Gives all debug widgets one way in. The static Create methods, which the attribute loader and
 * the sample use, look up the live instance and pass on to its Add methods; CommonBinder calls the
 * Add methods directly. Each Add method has CreateWidget build a widget from its template and
 * place it in the full view, then gives it its callbacks and info through Setup. OnCreate has to
 * register the instance before a Create call can add anything.
 */
namespace Tarnis.DebugTool;

/// <summary>
/// The debug panel's entry: it gathers the widgets and opens the window. It needs a <see cref="DebugToolAttributesLoader"/>,
/// a <see cref="Window"/> and a <see cref="CommonBinder"/> on its object.
/// </summary>
public sealed class DebugTool(
    Func<ToggleWidget> toggleTemplate, Func<RangeWidget> rangeTemplate, Func<ButtonWidget> buttonTemplate, FullView fullView) : Component
{
    private const string Prefix = "[DebugTool] ";

    private static DebugTool? _instance;

    private readonly Func<ToggleWidget> _toggleTemplate = toggleTemplate;
    private readonly Func<RangeWidget> _rangeTemplate = rangeTemplate;
    private readonly Func<ButtonWidget> _buttonTemplate = buttonTemplate;
    private readonly FullView _fullView = fullView;
    private Window _window = null!;
    private DebugToolAttributesLoader _loader = null!;
    private CommonBinder _binder = null!;

    public static void CreateButton(Action callback, string description, bool isOnMain) =>
        Registered()?.AddButton(callback, new ButtonInfo(description), isOnMain);

    public static void CreateToggle(Action<bool> callback, string description, bool defaultValue, bool isOnMain) =>
        Registered()?.AddToggle(callback, new ToggleInfo(description, defaultValue), isOnMain);

    public static void CreateRange(Action<float> callback, string description, float defaultValue, float min, float max, bool isOnMain) =>
        Registered()?.AddRange(callback, new RangeInfo(description, defaultValue, min, max), isOnMain);

    public void AddButton(Action callback, ButtonInfo info, bool isOnMain) => CreateWidget(_buttonTemplate, isOnMain).Setup(callback, info);

    public void AddButton(Action[] callbacks, ButtonInfo info, bool isOnMain) =>
        CreateWidget(_buttonTemplate, isOnMain).Setup(callbacks, info);

    public void AddToggle(Action<bool> callback, ToggleInfo info, bool isOnMain) =>
        CreateWidget(_toggleTemplate, isOnMain).Setup(callback, info);

    public void AddToggle(Action<bool>[] callbacks, ToggleInfo info, bool isOnMain) =>
        CreateWidget(_toggleTemplate, isOnMain).Setup(callbacks, info);

    public void AddRange(Action<float> callback, RangeInfo info, bool isOnMain) =>
        CreateWidget(_rangeTemplate, isOnMain).Setup(callback, info);

    public void AddRange(Action<float>[] callbacks, RangeInfo info, bool isOnMain) =>
        CreateWidget(_rangeTemplate, isOnMain).Setup(callbacks, info);

    protected override void OnCreate()
    {
        // The static field can outlast the component it refers to, so its liveness is tested and
        // not just null. A dead instance is replaced by the new one; a live one stays, and the
        // newcomer destroys its own object.
        if (_instance is { IsAlive: true })
        {
            Engine.Diagnostics.Log.Error($"[{GetType().FullName}] Debug tool already exist! This one will be destroyed");
            Object.Destroy();
            return;
        }

        _instance = this;
        _loader = Get<DebugToolAttributesLoader>();
        _window = Get<Window>();
        _binder = Get<CommonBinder>();
    }

    protected override void OnStart()
    {
        // Annotated widgets join the full view before those bound by hand, which sets their order
        // in its list. The window comes last, when both groups are in place.
        _loader.Initialize();
        _binder.Initialize();
        _window.Initialize();
    }

    private static DebugTool? Registered()
    {
        if (_instance is { IsAlive: true })
        {
            return _instance;
        }

        // Callers use the result with ?., so a Create call without a live tool ends in this
        // warning and does not throw.
        Warn("Not initialized");
        return null;
    }

    private static void Log(string msg) => Engine.Diagnostics.Log.Info(Prefix + msg);

    private static void Warn(string msg) => Engine.Diagnostics.Log.Warning(Prefix + msg);

    private static void Err(string msg) => Engine.Diagnostics.Log.Error(Prefix + msg);

    private T CreateWidget<T>(Func<T> template, bool isOnMain)
        where T : Widget
    {
        var widget = template();
        // The widget joins the full view before the caller runs Setup on it, so AddWidget must not
        // depend on its caption, value or callbacks.
        _fullView.AddWidget(widget, isOnMain);
        return widget;
    }
}
