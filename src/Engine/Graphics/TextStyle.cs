namespace Engine.Graphics;

public enum FontWeight
{
    Regular = 400,
    SemiBold = 600,
    Bold = 700,
    Heavy = 800,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text is set. It is centred on the height of its box, and shrinks rather than leave a box that has a size.</summary>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.Heavy, TextAlign Align = TextAlign.Center)
{
    /// <summary>Breaks lines at the width of the box.</summary>
    public bool Wraps { get; init; }

    /// <summary>Hangs the text from the top of its box.</summary>
    public bool FromTop { get; init; }

    /// <summary>Shows tags as they are written. For what the player typed, or a server sent.</summary>
    public bool IsLiteral { get; init; }

    /// <summary>A halo around the letters.</summary>
    public Color? Outline { get; init; }

    /// <summary>What "&lt;sprite=N&gt;" stands for. Each is tinted like the text around it.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];
}
