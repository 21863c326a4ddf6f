namespace Engine.Graphics;

/// <summary>The screen in layout units. The host fits it into its window, whatever that measures.</summary>
public static class Viewport
{
    public const float Width = 540;
    public const float Height = 960;

    public static Vector2 Size => new(Width, Height);
}
