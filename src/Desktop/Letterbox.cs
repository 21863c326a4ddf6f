namespace Desktop;

/// <summary>The screen, as large as it fits in the middle of a window. A window counts y downward, the screen upward.</summary>
internal readonly record struct Letterbox(Vector2 WindowSize)
{
    /// <summary>Window units to a screen unit.</summary>
    public float Scale => MathF.Min(WindowSize.X / Viewport.Width, WindowSize.Y / Viewport.Height);

    public Vector2 ToScreen(Vector2 inWindow) => Viewport.Size / 2 + (inWindow - WindowSize / 2) / new Vector2(Scale, -Scale);

    public Vector2 ToWindow(Vector2 onScreen) => WindowSize / 2 + (onScreen - Viewport.Size / 2) * new Vector2(Scale, -Scale);
}
