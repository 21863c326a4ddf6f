namespace Engine.Graphics;

/// <summary>
/// Text in its object's rectangle. It may hold "&lt;sprite=N&gt;" and "&lt;color=#RRGGBB&gt;…&lt;/color&gt;" (or "white").
/// </summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public override void Paint(IPainter painter, Color color) => painter.DrawText(Text, Object.Bounds, Style, color);
}
