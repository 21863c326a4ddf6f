/*
 * Checks that the overlay page of the debug panel writes its choices to the preferences, and that
 * a restarted game applies them to the PerformanceOverlay. Stored reads the entries as one array
 * in the order of Keys, so a single comparison also shows that no other listed entry changed.
 */
using Engine.Diagnostics.Overlay;
using Workbench;

namespace Tests;

public sealed class OverlaySettingsTests
{
    /// <summary>
    /// The expected arrays below follow this order, so moving a key means moving its number in each
    /// of them.
    /// </summary>
    private static readonly string[] Keys = ["back", "enable", "fps", "ram", "audio", "advance", "module_pos", "advance_pos"];

    [Fact]
    public void TheChoicesOfThePageAreStoredAndComeBackAfterARestart()
    {
        using var game = HeadlessGame.AtDebugSample();
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 3], Stored(game));
        Assert.False(game.Find<PerformanceOverlay>().Enabled);

        game.OpenDebugPanel("Overlay");
        game.Choose("Overlay/Memory", "Off");
        Assert.Equal([1, 0, 0, 4, 0, 0, 0, 3], Stored(game));

        game.Press("Overlay/Enable");
        game.Press("Overlay/Background");
        game.Choose("Overlay/FrameRate", "Text");
        game.Choose("Overlay/Audio", "Background");
        game.Choose("Overlay/Device", "Basic");
        game.Choose("Overlay/GraphsPosition", "Bottom right");
        game.Choose("Overlay/DevicePosition", "Free");
        game.Restart();
        game.Run(0.3);

        // Background started at 1, so its press turned it off, while Enable went from 0 to 1. The
        // 4 for memory is the "Off" chosen before.
        Assert.Equal([0, 1, 1, 4, 3, 2, 2, 4], Stored(game));
        var overlay = game.Find<PerformanceOverlay>();
        Assert.Equal((true, true, false), (overlay.Enabled, overlay.Surface.Enabled, overlay.HasBackground));
        // The three graph modules share one position, and the device module has its own, hence
        // "Free" on the last alone.
        Assert.Equal(
            ["Text BottomRight", "Off BottomRight", "Background BottomRight", "Basic Free"],
            Enum.GetValues<ModuleKind>().Select(kind => $"{overlay[kind].State} {overlay[kind].Position}"));
        game.Press("OverlayTab");
        Assert.Equal("Bottom right", game.TextOf("Overlay/GraphsPosition"));
    }

    [Fact]
    public void AClickBesideAnOpenListOnlyClosesIt()
    {
        using var game = HeadlessGame.AtDebugSample();
        game.OpenDebugPanel("Overlay");
        var before = Stored(game);
        game.Press("Overlay/Audio");

        // The click lands on Enable, which would change the stored values if the open list let it
        // through.
        game.Tap(HeadlessGame.MiddleOf(game.Objects("Overlay/Enable").Single()));

        Assert.False(game.IsShown("Options"));
        Assert.Equal(before, Stored(game));
    }

    private static int[] Stored(HeadlessGame game) => [.. Keys.Select(key => game.Preferences.GetInt($"DT_{key}_prefs", -1))];
}
