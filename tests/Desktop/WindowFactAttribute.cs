namespace Tests;

/// <summary>A test of the real program on a virtual X display, which only Linux offers.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
