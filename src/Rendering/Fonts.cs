/*
 * Picks a font by weight, then by letter. For tries the main font, then the fallbacks already
 * found, then the system, and remembers what the system gives. The fonts handed out are shared and
 * belong to this object, so a caller must not dispose them.
 */
using SkiaSharp;

namespace Rendering;

/// <summary>Finds the system's faces: ours where it is installed, and for each letter that it lacks, one that has it.</summary>
internal sealed class Fonts : IDisposable
{
    /// <summary>Text is laid out at this size and scaled when it is painted.</summary>
    public const float Em = 32;

    private static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];

    private readonly Dictionary<FontWeight, SKFont> _main = [];
    private readonly List<(FontWeight Weight, SKFont Font)> _fallbacks = [];

    public SKFont Main(FontWeight weight)
    {
        if (!_main.TryGetValue(weight, out var font))
        {
            // The query is lazy: families are tried in order, and only until one matches.
            var face = Families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(weight)))
                .FirstOrDefault(f => f is not null);
            _main[weight] = font = FontOf(face ?? SKTypeface.Default);
        }

        return font;
    }

    public SKFont For(int codePoint, FontWeight weight)
    {
        var main = Main(weight);
        if (main.ContainsGlyph(codePoint))
        {
            return main;
        }

        // When nothing matches, Find gives a default tuple whose Font is null, so the pattern
        // fails and the system is asked.
        if (_fallbacks.Find(known => known.Weight == weight && known.Font.ContainsGlyph(codePoint)).Font is { } found)
        {
            return found;
        }

        if (SKFontManager.Default.MatchCharacter(null, StyleOf(weight), ["zh-Hans"], codePoint) is not { } face)
        {
            // The letter is drawn with a font that lacks it, and nothing is remembered, so the
            // next call asks the system again.
            return main;
        }

        _fallbacks.Add((weight, FontOf(face)));
        return _fallbacks[^1].Font;
    }

    public void Dispose()
    {
        foreach (var font in _main.Values.Concat(_fallbacks.Select(known => known.Font)))
        {
            font.Dispose();
        }
    }

    private static SKFontStyle StyleOf(FontWeight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>
    /// Without hinting and with linear metrics, widths measured at Em stay in proportion when the
    /// text is scaled.
    /// </summary>
    private static SKFont FontOf(SKTypeface face) =>
        new(face, Em) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };
}
