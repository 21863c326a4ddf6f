namespace Publisher.Screens;

/// <summary>The banner and the native ad, in the margins that every screen of the game leaves free. Both begin hidden.</summary>
internal static class Strips
{
    private const float Height = 24;

    public static SceneObject Banner(Action dismissed)
    {
        var strip = Strip("Banner", Viewport.Height - Height, "PLACEHOLDER  ·  BANNER AD");
        Look.Link(strip, "Dismiss", new Box(Viewport.Width - 64, 0, 64, Height), "Hide", dismissed, 13);
        return strip;
    }

    public static SceneObject NativeAd() => Strip("NativeAd", 0, "PLACEHOLDER  ·  NATIVE AD");

    private static SceneObject Strip(string name, float top, string caption)
    {
        var strip = Look.Plate(Look.Layer(name + "Layer", Look.StripLayer), name, new Box(0, top, Viewport.Width, Height), Look.Sand, 0);
        strip.Active = false;
        Look.Text(strip, "Caption", Box.Filling(strip), caption, 12, Look.Slate);
        return strip;
    }
}
