namespace Tests;

/// <summary>The game's window on a virtual display. Points are the game's own screen points, at any window size.</summary>
public sealed class GameWindow(VirtualDisplay display, string id)
{
    public Color ColorAt(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return display.ColorAt(x, y);
    }

    /// <summary>An empty display and the bars beside the screen are black; nothing in the game is.</summary>
    public bool IsPaintedAt(Vector2 point) => ColorAt(point) != Color.Black;

    /// <summary>Presses and releases at once, as a tap on a trackpad does.</summary>
    public void Click(Vector2 point)
    {
        MoveTo(point);
        display.Xdotool("mousedown", "1", "mouseup", "1");
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        display.Xdotool("mousedown", "1");
        MoveTo(to);
        display.Xdotool("mouseup", "1");
    }

    public void MoveTo(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        display.Xdotool("mousemove", $"{x}", $"{y}");
    }

    public void Resize(int width, int height) =>
        display.Xdotool("windowmove", id, "0", "0", "windowsize", "--sync", id, $"{width}", $"{height}");

    /// <summary>Unmaps the window, which is what a window manager does to minimise it.</summary>
    public void Minimise() => display.Xdotool("windowunmap", "--sync", id);

    public void Restore() => display.Xdotool("windowmap", "--sync", id);

    public void Close() => CloseButton.Press(display, nint.Parse(id));

    private (int X, int Y) PixelOf(Vector2 point)
    {
        var geometry = display.Xdotool("getwindowgeometry", "--shell", id).Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1]));
        var size = new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
        var scale = MathF.Min(size.X / Viewport.Width, size.Y / Viewport.Height);
        var pixel = new Vector2(geometry["X"], geometry["Y"]) + size / 2 + (point - Viewport.Size / 2) * new Vector2(scale, -scale);
        return ((int)pixel.X, (int)pixel.Y);
    }
}
