/*
 * Checks how the debug tool gathers its widgets: from attributes on the components of a scene,
 * from a CommonBinder, and from static calls such as DebugTool.CreateToggle. StartTool builds the
 * tool into the scene and steps it on, after which WidgetsOf and OnBar read the names of what was
 * made. Components have to be added before StartTool to be found by the scan, and messages logged
 * on the way are collected with TakeProblems.
 */
using Scenes.Content;
using Scenes.Debug;
using Scenes.Theme;
using Tarnis.DebugTool;

namespace Tests;

public sealed class RegistrationTests : RuntimeTest
{
    /// <summary>
    /// Static, so the art is loaded once for the class, although the test framework makes a new
    /// instance for each test.
    /// </summary>
    private static readonly Kit Kit = new(new Art(new Host().ContentDirectory));

    [Fact]
    public void TheScanAndTheBindersMakeWidgetsInOrderAndDeliverTheDefaults()
    {
        var marked = Scene.Add(new Marked());
        // An inactive twin of the first component. The names below appear once each, so the scan
        // must pass it over.
        Scene.Add(new Marked()).Object.Active = false;
        List<object> heard = [];
        var binder = new CommonBinder(
            buttons: [new([], new ButtonInfo("Bound button"), IsOnMain: false)],
            toggles: [new([isOn => heard.Add(isOn)], new ToggleInfo("Bound toggle", false), IsOnMain: true)],
            ranges: [new([x => heard.Add(x), x => heard.Add(-x)], new RangeInfo("Bound range", 3, 2, 90), IsOnMain: false)]);

        var tool = StartTool(binder);

        // The scan comes before the binder, and in both the buttons come first, then the ranges,
        // then the toggles, whatever the order of declaration.
        Assert.Equal(["Jump", "Scale", "Speed", "_isShielded", "Bound button", "Bound range", "Bound toggle"], WidgetsOf(tool));
        Assert.Equal(["Jump", "Speed", "_isShielded", "Bound toggle"], OnBar(tool));
        // The defaults 2, 5 and true have reached the members. Speed would be 6 if making the
        // button had also called Jump.
        Assert.Equal((2, 5, true), marked.Values);
        // Both listeners of the range hear its default 3, in their order, and then the toggle's
        // listener hears false.
        Assert.Equal([3f, -3f, false], heard);
        var range = tool.Descend(includeInactive: true).Single(each => each.Name == "Bound range");
        Assert.Equal(["Bound range", "3.00", "2.00", "90.00"], range.FindAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void AMemberThatDoesNotFitIsReportedAndTheScanGoesOn()
    {
        Scene.Add(new Misfit());

        var tool = StartTool();

        const string Prefix = "[Tarnis.DebugTool.DebugToolAttributesLoader] Exception in ";
        var type = typeof(Misfit).FullName;
        // Collection demands exactly these three problems in this order: the button's, the
        // range's, then the toggle's.
        Assert.Collection(
            TakeProblems(),
            problem => Assert.StartsWith($"{Prefix}method: 'Give' of '{type}. ", problem),
            problem => Assert.StartsWith($"{Prefix}property: 'Title' of '{type}'. ", problem),
            problem => Assert.StartsWith($"{Prefix}field: 'Lives' of '{type}'. ", problem));
        // Give gets no widget, but Title and Lives keep theirs although their defaults could not
        // be delivered. Fits, coming last, shows that the scan went on.
        Assert.Equal(["Title", "Lives", "Fits"], WidgetsOf(tool));
    }

    [Fact]
    public void OnlyTheFirstLivingToolTakesWidgets()
    {
        // No tool exists yet, so the button is reported and dropped; it does not turn up in the
        // first tool later.
        DebugTool.CreateButton(() => { }, "Too early", isOnMain: true);
        Assert.Equal(["[DebugTool] Not initialized"], TakeProblems());

        var first = StartTool();
        var second = StartTool();
        DebugTool.CreateToggle(_ => { }, "Late", defaultValue: false, isOnMain: false);

        Assert.Equal(["[Tarnis.DebugTool.DebugTool] Debug tool already exist! This one will be destroyed"], TakeProblems());
        Assert.False(second.IsAlive);
        Assert.Equal(["Late"], WidgetsOf(first));

        first.Destroy();
        // Once the first tool is destroyed its place is free, and a new one may live.
        Assert.True(StartTool().IsAlive);
    }

    private static string[] WidgetsOf(SceneObject tool) =>
        [.. tool.FindAllInChildren<WidgetWrapper>(includeInactive: true).Select(wrapper => wrapper.Widget.Object.Name)];

    private static string[] OnBar(SceneObject tool) => [.. tool.FindAllInChildren<Widget>().Select(widget => widget.Object.Name)];

    private SceneObject StartTool(CommonBinder? binder = null)
    {
        var tool = Scene.Add(DebugLayer.Build(Kit, binder ?? new CommonBinder()));
        Step(5);
        return tool;
    }

    private sealed class Marked : Component
    {
        /// <summary>
        /// Starts as false, so the true seen in Values comes from the toggle's default, which is
        /// written even though the field is readonly.
        /// </summary>
        [DTToggle(defaultValue: true)]
        private readonly bool _isShielded = false;

        private float _scale;

        public (float Scale, float Speed, bool IsShielded) Values => (_scale, Speed, _isShielded);

        [DTRange(defaultValue: 5, max: 10)]
        private float Speed { get; set; }

        [DTRange("Scale", defaultValue: 2, max: 4, isOnMain: false)]
        public void SetScale(float scale) => _scale = scale;

        [DTButton]
        private void Jump() => Speed++;
    }

    /// <summary>
    /// Three members clash with their attributes: a toggle on an int, a range on a string and a
    /// button on a method that needs an argument. Fits alone suits its own.
    /// </summary>
    private sealed class Misfit : Component
    {
        [DTToggle]
        public int Lives = 3;

        [DTRange(defaultValue: 1)]
        public string Title { get; set; } = "";

        [DTToggle]
        public bool Fits { get; set; }

        [DTButton]
        public void Give(int lives) => Lives += lives;
    }
}
