namespace Scenes.Theme;

/// <summary>The game's own colours. Those of the players are skins.</summary>
public static class Colors
{
    public static readonly Color Sea = Color.Rgb(0x10303F);
    public static readonly Color Shelf = Color.Rgb(0x17404F);
    public static readonly Color Shoal = Color.Rgb(0x1F5260);

    /// <summary>Pills and round buttons that lie on the sea.</summary>
    public static readonly Color Deep = Color.Rgb(0x0B212C);

    /// <summary>A quiet button on the sea.</summary>
    public static readonly Color Lagoon = Color.Rgb(0x2A6675);

    /// <summary>Quiet text on the sea.</summary>
    public static readonly Color Mist = Color.Rgb(0xA9BEC6);

    /// <summary>Dims what is behind a dialog.</summary>
    public static readonly Color Shade = Color.Rgb(0x0A1E28).WithAlpha(0.86f);

    public static readonly Color Paper = Color.Rgb(0xFBF6EA);

    /// <summary>Tracks, quiet buttons and whatever is not available, on paper.</summary>
    public static readonly Color Sand = Color.Rgb(0xE9E1CC);

    public static readonly Color Ink = Color.Rgb(0x16262E);

    /// <summary>Quiet text on paper.</summary>
    public static readonly Color Slate = Color.Rgb(0x5C7079);

    public static readonly Color Go = Color.Rgb(0x2FB67C);

    /// <summary>Coins, and every button that plays a video.</summary>
    public static readonly Color Gold = Color.Rgb(0xFFC53D);

    public static readonly Color Alert = Color.Rgb(0xFF6B57);
    public static readonly Color Accent = Color.Rgb(0x3D9BFF);
}
