namespace Scenes.Theme;

/// <summary>The orders of the screen layers, from back to front. What the handset shows is in front of them all, from 1000 on.</summary>
public static class Layers
{
    public const int Screens = 0;
    public const int Dialogs = 10;
    public const int Loading = 20;
    public const int Consent = 30;
    public const int AntiAddiction = 40;
    public const int Quit = 45;
    public const int Debug = 50;
}
