/*
 * Finds the scale at which a text fits its box, laying it out again at smaller scales if it wraps
 * and is too tall. Layouts are in Em units, so the box's width is divided by the scale before it
 * serves as wrap width. A returned layout stays owned here, and a later Fit may dispose it.
 */
namespace Rendering;

/// <summary>Lays texts out to fit their boxes, and remembers the recent ones.</summary>
internal sealed class Typesetter : IDisposable
{
    private const int Capacity = 1000;
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.4f;

    private readonly Fonts _fonts = new();
    private readonly Dictionary<(string Text, FontWeight Weight, float WrapWidth, bool IsLiteral), TextLayout> _layouts = [];

    /// <summary>The layout, and the scale at which it fits.</summary>
    public (TextLayout Layout, float Scale) Fit(string text, TextStyle style, Vector2 box)
    {
        var scale = style.Size / Fonts.Em;
        var wraps = style.Wraps && box.X > 0;
        var layout = LayOut(text, style, wraps ? box.X / scale : float.PositiveInfinity);
        // From scale 1 this tries 0.94, 0.8836 and so on, at most 15 steps, and may end with the
        // text still too tall.
        while (wraps && box.Y > 0 && layout.Height * scale > box.Y && scale > SmallestShare * style.Size / Fonts.Em)
        {
            scale *= ShrinkStep;
            layout = LayOut(text, style, box.X / scale);
        }

        // Narrows unwrapped text and overlong words. A layout of zero width divides to infinity,
        // which leaves the scale unchanged.
        return (layout, box.X > 0 ? Math.Min(scale, box.X / layout.Width) : scale);
    }

    public void Dispose()
    {
        Forget();
        _fonts.Dispose();
    }

    private TextLayout LayOut(string text, TextStyle style, float wrapWidth)
    {
        var key = (text, style.Weight, wrapWidth, style.IsLiteral);
        if (!_layouts.TryGetValue(key, out var layout))
        {
            if (_layouts.Count == Capacity)
            {
                Forget();
            }

            _layouts[key] = layout = new TextLayout(_fonts, text, style.Weight, wrapWidth, style.IsLiteral);
        }

        return layout;
    }

    private void Forget()
    {
        foreach (var layout in _layouts.Values)
        {
            layout.Dispose();
        }

        _layouts.Clear();
    }
}
