namespace Tarnis.DebugTool;

/// <summary>Deletes everything that the game has saved, and quits. It does not ask first.</summary>
public sealed class WipeAllDataAndQuit : Component
{
    public static void Execute()
    {
        Preferences.Wipe();
        Runtime.RequestQuit();
    }

    public void OnButtonClick() => Execute();
}
