namespace Scenes.Screens;

/// <summary>The events that only lead from one screen to another; no rule of the game listens to them.</summary>
internal static class ScreenEvents
{
    public const string OpenSettings = "OpenSettings";
    public const string CloseSettings = "CloseSettings";
    public const string OpenStore = "OpenStore";
    public const string CloseStore = "CloseStore";
    public const string AskToLeave = "AskToLeave";
    public const string Stay = "Stay";
}
