namespace Tarnis.DebugTool;

/// <summary>A bar or the full panel, as the window drives it.</summary>
public abstract class View : DebugToolBehaviour
{
    /// <summary>How many widgets are marked for the bar.</summary>
    public abstract int WidgetsLen { get; }

    public abstract void ShowFull();

    public abstract void ShowMinimal();

    public abstract void Hide();
}
