/*
 * Holds the wrappers of all widgets and shows one page at a time. AddWidget records each widget in
 * a wrapper, and the compact bars later ask GetActiveOnMainWidgets for the marked ones and take
 * those objects over as their own children. Showing and hiding both run through Animate, which
 * scales the first child and replaces any animation still running.
 */
namespace Tarnis.DebugTool;

/// <summary>A page of the full panel, and the button that opens it.</summary>
public readonly record struct SubView(SceneObject Panel, Button Button);

/// <summary>The full panel: every widget, and the tool's own pages. Its first child grows out of nothing and shrinks back.</summary>
public sealed class FullView(Func<WidgetWrapper> wrapperTemplate, SceneObject content, SubView[] panels) : View
{
    private readonly Func<WidgetWrapper> _wrapperTemplate = wrapperTemplate;
    private readonly SceneObject _content = content;
    private readonly SubView[] _panels = panels;
    private readonly List<WidgetWrapper> _widgetWrappers = [];
    private readonly float _animationDuration = 0.1f;
    private SceneObject _child = null!;
    private Routine? _animationRoutine;
    private string _current = "";

    public override int WidgetsLen => _widgetWrappers.Count(wrapper => wrapper.IsOnMain);

    public void AddWidget(Widget widget, bool isOnMain)
    {
        var wrapper = _wrapperTemplate();
        _content.AddChild(wrapper.Object);
        wrapper.Widget = widget;
        wrapper.SetIsOnMain(isOnMain);
        _widgetWrappers.Add(wrapper);
    }

    public void SwitchPanel(string panelName)
    {
        foreach (var (panel, button) in _panels)
        {
            // Exactly the pages with this name open, and the button of an open page cannot be
            // pressed. A name that matches no page closes them all and leaves every button
            // enabled.
            panel.Active = panel.Name == panelName;
            button.Interactable = !panel.Active;
        }

        _current = panelName;
    }

    public List<Widget> GetActiveOnMainWidgets() =>
        [.. _widgetWrappers.Where(wrapper => wrapper.IsOnMain).Select(wrapper => wrapper.Widget)];

    public override void ShowFull()
    {
        _child.Active = true;
        _widgetWrappers.ForEach(wrapper => wrapper.Show());
        Animate(isOpening: true);
    }

    public override void ShowMinimal() => Hide();

    public override void Hide() => Animate(isOpening: false);

    protected override void OnCreate()
    {
        _child = Object.Children[0];
        // Needs at least one page; the first is the one that OnEnable opens until SwitchPanel
        // chooses another.
        _current = _panels[0].Panel.Name;
    }

    protected override void OnEnable() => SwitchPanel(_current);

    private void Animate(bool isOpening)
    {
        // Two running animations would both write the scale, so the earlier one is stopped first.
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(Scale(isOpening));
    }

    private IEnumerator<Wait> Scale(bool isOpening)
    {
        // Starts from the present scale, so a reversal does not jump: closing at 0.4 shrinks from
        // 0.4 to 0, passing 0.2 halfway through the duration.
        var (start, target) = (_child.LocalScale.AsVector2(), isOpening ? Vector2.One : Vector2.Zero);
        yield return Wait.For(Interpolation.Run(
            () => Clock.RealTime, _animationDuration, t => _child.LocalScale = new Vector3(Vector2.Lerp(start, target, t), 0)));
        // On closing, the child stays active until it has shrunk, or the animation would not be
        // seen.
        _child.Active = isOpening;
        _animationRoutine = null;
    }
}
