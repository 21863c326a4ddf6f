namespace Workbench;

// The ways around the debug tool.
public sealed partial class HeadlessGame
{
    /// <summary>Longer than any of the tool's slides and snaps.</summary>
    private const double DebugSettleSeconds = 0.3;

    /// <summary>The debug tool's sample scene, in place of the game.</summary>
    public static HeadlessGame AtDebugSample(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame((options ?? new HeadlessOptions()) with { OpensDebugSample = true });
        game.Run(DebugSettleSeconds);
        return game;
    }

    /// <summary>Holds the bar's gear until the panel is open, and turns to a page.</summary>
    public void OpenDebugPanel(string page = "Widgets")
    {
        RunUntil(() => CanPress("Handle/Mode"), "the debug bar's gear", seconds: 5);
        Touch(MiddleOf(Objects("Handle/Mode").Single()));
        RunUntil(() => IsShown("DebugPanel/Card"), "the debug panel", seconds: 1);
        Release();
        Run(DebugSettleSeconds);
        Tap(MiddleOf(Objects($"DebugPanel/{page}Tab").Single()));
    }

    public void CloseDebugPanel()
    {
        Press("DebugPanel/Close");
        Run(DebugSettleSeconds);
    }

    public void Choose(string dropdown, string option)
    {
        Press(dropdown);
        Press("Options/" + option);
    }

    /// <summary>Drags the slider below the object from its left end to a share of its length.</summary>
    public void Slide(string path, float share)
    {
        var slider = Objects(path + "/Slider").Single();
        Vector2 At(float t) => Vector2.Transform(slider.Bounds.Center with { X = slider.Bounds.X + t * slider.Size.X }, slider.Matrix);
        Drag(At(0.01f), At(share));
    }
}
