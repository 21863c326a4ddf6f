/*
 * Photographs the debug tools twice over: first on the real game, with its bar, panel tabs and
 * overlay, then on the debug sample scene. Each half runs one game from start to end, and its
 * presses build on each other, since a setting made for one picture stays for those after it. The
 * panel is closed before a picture of what lies behind it.
 */
namespace Workbench.Shots;

internal static class DebugTour
{
    public static void Take(Album album)
    {
        TakeGame(album);
        TakeSample(album);
    }

    private static void TakeGame(Album album)
    {
        var save = Saves.At(level: 3, stage: 1);
        // Replaces the 1 that Saves.At wrote there, which is its stagesWon of 0 plus one.
        save.SetInt("absolute-level-num", 11);
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { IsDebug = true, Preferences = save });
        game.Run(1);
        album.Snap(game, "bar");
        game.Press("Handle/Mode");
        game.Run(0.5);
        album.Snap(game, "bar-hidden");
        // The second press brings the bar back for the pictures that follow.
        game.Press("Handle/Mode");
        game.Run(0.5);

        game.OpenDebugPanel();
        album.Snap(game, "widgets");
        game.Press("DebugPanel/Gizmos");
        game.Press("WipeTab");
        album.Snap(game, "wipe");
        game.Press("OverlayTab");
        game.Press("Overlay/Enable");
        game.Press("Overlay/GraphsPosition");
        game.Run(0.5);
        album.Snap(game, "overlay-settings");
        game.Press("Options/Top right");
        game.Press("PlacingTab");
        game.Press("Placing/Left");
        album.Snap(game, "placing");
        game.CloseDebugPanel();
        RunWithSound(game, seconds: 2);
        album.Snap(game, "overlay");

        game.OpenDebugPanel("Overlay");
        game.Press("Overlay/Background");
        game.Choose("Overlay/FrameRate", "Basic");
        game.Choose("Overlay/Memory", "Text");
        game.Choose("Overlay/GraphsPosition", "Top left");
        game.Choose("Overlay/DevicePosition", "Free");
        game.Press("PlacingTab");
        game.Press("Placing/Down");
        game.CloseDebugPanel();
        album.Snap(game, "overlay-plain");
    }

    private static void TakeSample(Album album)
    {
        using var game = HeadlessGame.AtDebugSample();
        album.Snap(game, "sample");
        game.OpenDebugPanel();
        game.Press("Make cube blue");
        game.Slide("Rotate X", 0.3f);
        game.Slide("Rotate Z", 0.25f);
        game.Run(0.3);
        album.Snap(game, "sample-widgets");
        game.Press("PlacingTab");
        game.Press("Placing/Right");
        game.CloseDebugPanel();
        album.Snap(game, "sample-turned");
    }

    /// <summary>The output has a level only while something draws samples from the mixer, as a sound device does.</summary>
    private static void RunWithSound(HeadlessGame game, int seconds)
    {
        // The game was launched without a frame rate of its own, so the default is the one it runs
        // at.
        var frameRate = new HeadlessOptions().FrameRate;
        // Two channels for the length of one frame: at 48000 samples a second and 60 frames, 1600
        // floats. Mixing this much before each step keeps sound and game time level.
        var samples = new float[2 * AudioManager.SampleRate / frameRate];
        for (var frame = 0; frame < seconds * frameRate; frame++)
        {
            game.Runtime.Audio.Mix(samples);
            game.Step();
        }
    }
}
