namespace Engine.Diagnostics.Overlay;

public enum ModuleKind
{
    FrameRate,
    Memory,
    Audio,
    Device,
}

public enum ModuleState
{
    /// <summary>The main reading, the details and the graph.</summary>
    Full,

    /// <summary>The main reading and the details.</summary>
    Text,

    /// <summary>The main reading alone.</summary>
    Basic,

    /// <summary>Measured, but not shown.</summary>
    Background,

    Off,
}

public enum ModulePosition
{
    TopRight,
    TopLeft,
    BottomRight,
    BottomLeft,

    /// <summary>Tied to no corner: in the middle of the overlay.</summary>
    Free,
}

/// <summary>One card of the performance overlay: what it measures, and how much of that it shows where.</summary>
public abstract class OverlayModule(string title)
{
    public string Title { get; } = title;

    public ModuleState State { get; set; }

    public ModulePosition Position { get; set; }

    public string Reading { get; protected set; } = "";

    public IReadOnlyList<string> Details { get; protected set; } = [];

    internal virtual float Width => 176;

    /// <summary>What the graph shows; null for a module that has none.</summary>
    internal virtual History? History => null;

    /// <summary>The value at the top edge of the graph.</summary>
    internal virtual float Ceiling => 1;

    internal bool IsShown => State is ModuleState.Full or ModuleState.Text or ModuleState.Basic;

    /// <summary>Called every frame, with its length in real seconds.</summary>
    internal virtual void Sample(float seconds)
    {
    }

    /// <summary>Puts the samples into words. Called only a few times a second, so that they can be read.</summary>
    internal abstract void Describe();
}
