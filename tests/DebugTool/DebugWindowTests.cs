/*
 * Drives the debug tool's window in a headless sample scene: its bar, the handle that hides it,
 * the panel, the placing page and the scrolling lists. A test usually starts from
 * HeadlessGame.AtDebugSample, plays touches by control path, lets time run for the slides, and
 * then checks the window's mode, the stored preferences or the sample cube. Stored prepares a save
 * before the start, while Restart shows what survives in the same game.
 */
using Tarnis.DebugTool;
using Workbench;

namespace Tests;

public sealed class DebugWindowTests
{
    private const string ModeKey = "LastScreenMode";
    private const string PlaceKey = "LastScreenPlace";
    /// <summary>
    /// Goes through the parent "Bars", so the same path serves whichever side the bar is on. A name
    /// such as "UpBar" pins the side as well.
    /// </summary>
    private const string BarButton = "Bars/Make cube red";

    [Theory]
    [InlineData("Handle/Mode")]
    [InlineData("Handle/Slide")]
    public void ATapSlidesTheBarOutAndInAndARestartKeepsIt(string control)
    {
        using var game = HeadlessGame.AtDebugSample();
        Assert.True(game.CanPress("UpBar/Make cube red"));

        game.Press(control);
        game.Run(0.3);
        Assert.False(game.CanPress(BarButton));
        // The fallback of -1 tells a stored 0 from an entry that is missing.
        Assert.Equal(0, game.Preferences.GetInt(ModeKey, -1));

        Restart(game);
        Assert.False(game.CanPress(BarButton));
        game.Press(control);
        game.Run(0.3);
        Assert.True(game.CanPress(BarButton));
    }

    [Fact]
    public void ALongPressOpensThePanelEvenWhileTheGameStandsStillAndClosingReturnsToTheBarAsItWas()
    {
        using var game = HeadlessGame.AtDebugSample();
        // With the clock's scale at zero, the slide and the long press below still have to
        // advance, so neither may depend on scaled game time.
        game.Runtime.Clock.Scale = 0;
        game.Press("Handle/Mode");
        game.Run(0.3);

        game.Touch(Gear(game));
        // At 0.45 the press is still too short and the bar stays hidden; by 0.75 in all the panel
        // is open with the pointer still down. The release that follows must not count as a tap.
        game.Run(0.45);
        Assert.Equal(ScreenMode.Hided, ModeOf(game));
        game.Run(0.3);
        Assert.True(game.CanPress("DebugPanel/Make cube red"));
        game.Release();
        Assert.Equal(ScreenMode.Full, ModeOf(game));

        game.CloseDebugPanel();
        // The handle was tapped before the panel opened, so closing has to go back to the hidden
        // bar and not to a visible one.
        Assert.Equal(ScreenMode.Hided, ModeOf(game));
        Assert.False(game.IsShown("DebugPanel/Card"));
    }

    [Theory]
    [InlineData(ScreenPlacing.Up, 0, 1)]
    [InlineData(ScreenPlacing.Down, 0, -1)]
    [InlineData(ScreenPlacing.Left, -1, 0)]
    [InlineData(ScreenPlacing.Right, 1, 0)]
    public void EachPlacingSurvivesARestartAndItsBarFollowsAFlick(ScreenPlacing placing, float x, float y)
    {
        using var game = HeadlessGame.AtDebugSample();
        var outward = new Vector2(x, y);
        game.OpenDebugPanel("Placing");
        // Up is the placing at the start, so going by way of Right makes choosing it a real
        // change. In the Right case the second press repeats the choice and must leave it
        // standing.
        game.Press("Placing/Right");
        game.Press($"Placing/{placing}");
        Assert.Equal((int)placing, game.Preferences.GetInt(PlaceKey));

        Restart(game);
        game.Press("PlacingTab");
        // The mark lies two levels below the option it marks, so its grandparent's name is the
        // choice. Single also fails if two options were marked.
        Assert.Equal(placing.ToString(), game.Objects("Placing/Mark").Single().Parent!.Parent!.Name);
        game.CloseDebugPanel();
        Assert.True(game.CanPress($"{placing}Bar/Make cube red"));

        var shown = Gear(game);
        var button = Middle(game, BarButton);
        // Twelve points in a whole second are no flick, so the bar stays. The thirty points below,
        // at the default pace, slide it out and carry the gear more than 50 points with it.
        game.Drag(button, button + 12 * outward, seconds: 1);
        Assert.Equal(ScreenMode.Minimal, ModeOf(game));

        game.Drag(button, button + 30 * outward);
        game.Run(0.3);
        Assert.True(Vector2.Dot(Gear(game) - shown, outward) > 50);
        // Both drags began on the red button; a white cube shows that neither was taken for a
        // click.
        Assert.Equal(Color.White, game.Find<CubeMaterial>().Color);

        game.Drag(Gear(game), Gear(game) - 12 * outward);
        game.Run(0.3);
        Assert.Equal(shown, Gear(game));
    }

    [Fact]
    public void RestoringTheDefaultsLeavesOnlyTheTopBar()
    {
        // Starts on the left, so that restoring has a placing to undo.
        using var game = HeadlessGame.AtDebugSample(Stored(PlaceKey, (int)ScreenPlacing.Left));
        game.OpenDebugPanel("Placing");

        game.Press("Placing/Restore");
        game.Run(0.3);

        Assert.True(game.CanPress("UpBar/Make cube red"));
        Assert.Single(game.Objects("Handle/Mode"));
    }

    [Theory]
    [InlineData(PlaceKey, null)]
    [InlineData(ModeKey, "[Tarnis.DebugTool.Window] 7 not defined")]
    public void ADamagedEntryLeavesThePanelWithinReach(string key, string? error)
    {
        using var game = HeadlessGame.AtDebugSample(Stored(key, 7) with { ExpectsErrors = true });

        Assert.True(game.CanPress("UpBar/Mode"));
        game.OpenDebugPanel();

        // SingleOrDefault gives a default entry with a null Message when no error was logged,
        // which is what the damaged place expects. A second error would make it throw.
        Assert.Equal(error, game.Logged.SingleOrDefault(entry => entry.Level == LogLevel.Error).Message);
        Assert.Equal((2, 0), (game.Preferences.GetInt(ModeKey), game.Preferences.GetInt(PlaceKey)));
    }

    [Fact]
    public void WidgetsActFromThePanelAndFromTheBarThatATickMovesThemTo()
    {
        using var game = HeadlessGame.AtDebugSample();
        var cube = game.Find<CubeMaterial>();
        game.OpenDebugPanel();
        game.Slide("Rotate Y", 0.5f);
        game.Press("Make cube green");
        Assert.Equal(Color.Green, cube.Color);

        // A tick toggles: red starts on the bar and is taken off, while blue starts in the panel
        // only and is put on.
        Tick(game, "Make cube red");
        Tick(game, "Make cube blue");
        game.CloseDebugPanel();
        Assert.False(game.IsShown("Make cube red"));
        game.Press("Bars/Make cube blue");
        game.Slide("Bars/Rotate X", 2);

        Assert.Equal(Color.Blue, cube.Color);
        // Half of the Y slider gives 45 degrees, and sliding X to 2, beyond its end, stops at 90.
        // The tolerance absorbs rounding in the angles.
        Assert.Equal(0, Vector3.Distance(new Vector3(90, 45, 0), cube.Object.LocalAngles), tolerance: 0.01f);
    }

    /// <summary>
    /// Four widgets on the left give stops at 0, 0.5 and 1: 0.3 goes to 0.5, 0.8 to 1, and 0.25,
    /// exactly halfway, to 0. Five at the top return to 0 even from 0.9, while seven have a stop at
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(ScreenPlacing.Left, 4, 0.3f, 0.5f)]
    [InlineData(ScreenPlacing.Left, 4, 0.25f, 0)]
    [InlineData(ScreenPlacing.Left, 4, 0.8f, 1)]
    [InlineData(ScreenPlacing.Up, 5, 0.9f, 0)]
    [InlineData(ScreenPlacing.Up, 7, 0.6f, 0.5f)]
    public void ADraggedBarSnapsToItsNearestStop(ScreenPlacing placing, int widgets, float releasedAt, float stop)
    {
        using var game = HeadlessGame.AtDebugSample(Stored(PlaceKey, (int)placing));
        // Counts from 2 because the sample already has two widgets on its bar; for 4, "Extra 2"
        // and "Extra 3" are added.
        for (var count = 2; count < widgets; count++)
        {
            DebugTool.CreateButton(() => Assert.Fail("A drag is no click."), $"Extra {count}", isOnMain: true);
        }

        game.OpenDebugPanel();
        game.CloseDebugPanel();
        var list = game.Find<ScrollList>();
        var (start, grip) = (list.Position, Middle(game, BarButton));

        // Askew, as a hand drags: the bar must not take it for a flick.
        game.Touch(grip);
        game.MoveTo(grip + (placing == ScreenPlacing.Up ? new Vector2(-40, 10) : new Vector2(-10, 40)));
        Assert.NotEqual(start, list.Position);
        // The drag has just proved that it moves the list; setting the position by hand makes the
        // point of release exact, whatever distance the drag covered.
        list.Position = releasedAt;
        game.Release();
        game.Run(0.3);

        Assert.Equal(stop, list.Position);
        Assert.Equal(ScreenMode.Minimal, ModeOf(game));
    }

    [Fact]
    public void TheWheelReachesTheEndOfALongPage()
    {
        using var game = HeadlessGame.AtDebugSample();
        for (var count = 0; count < 20; count++)
        {
            DebugTool.CreateButton(() => { }, $"Extra {count}", isOnMain: false);
        }

        game.OpenDebugPanel();
        // Out of reach before the wheel turns, so the later success can be credited to the
        // scrolling.
        Assert.False(game.CanPress("Extra 19"));
        game.MoveTo(Middle(game, "Make cube blue"));
        game.Runtime.Input.QueueScroll(-30);
        game.Step();

        Assert.True(game.CanPress("Extra 19"));
        Assert.False(game.CanPress("Make cube blue"));
    }

    private static HeadlessOptions Stored(string key, int value)
    {
        var options = new HeadlessOptions();
        options.Preferences.SetInt(key, value);
        return options;
    }

    private static void Restart(HeadlessGame game)
    {
        game.Restart();
        game.Run(0.3);
    }

    /// <summary>
    /// Climbs from the widget to the wrapper around it, since the tick box is a child of the
    /// wrapper and not of the widget.
    /// </summary>
    private static void Tick(HeadlessGame game, string widget) =>
        game.Tap(HeadlessGame.MiddleOf(game.Objects(widget).Single().FindInParents<WidgetWrapper>()!.Object.FindChild("OnBar")!));

    private static ScreenMode ModeOf(HeadlessGame game) => game.Find<Window>().CurrentScreenMode;

    private static Vector2 Middle(HeadlessGame game, string path) => HeadlessGame.MiddleOf(game.Objects(path).Single());

    /// <summary>
    /// Measured anew at each call, because the gear travels with the sliding bar.
    /// </summary>
    private static Vector2 Gear(HeadlessGame game) => Middle(game, "Handle/Mode");
}
