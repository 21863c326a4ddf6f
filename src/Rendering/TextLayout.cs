/*
 * Breaks a text into positioned pieces, entirely within the constructor. Spans are cut into words
 * where the font changes or a line may break; AddWord measures them and Add places them at the
 * pen, starting a new line when one doesn't fit. Positions are unscaled and ignore alignment,
 * which is left to the painter. The glyphs belong to the layout, the fonts to the caller.
 */
using System.Text;
using SkiaSharp;

namespace Rendering;

/// <summary>A text broken into lines and into pieces of one face and colour, at <see cref="Fonts.Em"/>.</summary>
internal sealed class TextLayout : IDisposable
{
    public const float LineHeight = 1.35f * Fonts.Em;
    public const float CapHeight = 0.73f * Fonts.Em;
    public const float SpriteSize = 1.1f * Fonts.Em;
    public const float SpriteMargin = 0.1f * Fonts.Em;

    private const int FirstIdeograph = 0x2E80;
    /// <summary>
    /// These stay with the letter before them, provided that both use the same font.
    /// </summary>
    private const string NeverStartsALine = "，。、；：！？）～";

    private readonly Fonts _fonts;
    private readonly FontWeight _weight;
    private readonly float _wrapWidth;
    /// <summary>
    /// Where the next piece starts on the current line, trailing spaces included; LineWidths leaves
    /// those out.
    /// </summary>
    private float _pen;

    public TextLayout(Fonts fonts, string text, FontWeight weight, float wrapWidth, bool isLiteral)
    {
        (_fonts, _weight, _wrapWidth) = (fonts, weight, wrapWidth);
        foreach (var span in isLiteral ? [new MarkupSpan(text)] : Markup.Parse(text))
        {
            if (span.Sprite is not null)
            {
                Add(null, span, SpriteSize + 2 * SpriteMargin, trailingSpace: 0);
            }
            else
            {
                AddText(span);
            }
        }
    }

    public List<Piece> Pieces { get; } = [];

    /// <summary>
    /// Starts with one line, so even an empty text has a height.
    /// </summary>
    public List<float> LineWidths { get; } = [0];

    public float Width { get; private set; }

    /// <summary>From the top of the first line's capitals to the last line's baseline.</summary>
    public float Height => (LineWidths.Count - 1) * LineHeight + CapHeight;

    public void Dispose() => Pieces.ForEach(piece => piece.Glyphs?.Dispose());

    private void AddText(MarkupSpan span)
    {
        var word = new StringBuilder();
        var font = _fonts.Main(_weight);
        foreach (var letter in span.Text.EnumerateRunes())
        {
            var next = letter.Value == '\n' ? font : _fonts.For(letter.Value, _weight);
            // A piece has a single font, so the word is finished before the font changes.
            if (letter.Value == '\n' || next != font || MayBreakBefore(letter, word))
            {
                AddWord(word, font, span);
            }

            font = next;
            if (letter.Value == '\n')
            {
                BreakLine();
            }
            else
            {
                word.Append(letter);
            }
        }

        AddWord(word, font, span);
    }

    /// <summary>
    /// Without a wrap width the text isn't split at spaces. Otherwise spaces stay at the end of the
    /// word before them.
    /// </summary>
    private bool MayBreakBefore(Rune letter, StringBuilder word) => float.IsFinite(_wrapWidth) && word.Length > 0
        && (word[^1] == ' ' || (letter.Value >= FirstIdeograph && !NeverStartsALine.Contains((char)letter.Value)));

    private void AddWord(StringBuilder letters, SKFont font, MarkupSpan span)
    {
        var word = letters.ToString();
        letters.Clear();
        if (word.Length > 0)
        {
            // Spaces at the end don't count towards the fit. At a wrap width of 100 with the pen
            // at 50, a word of 50 and a space of 8 fits, and the pen moves to 108.
            var width = font.MeasureText(word.TrimEnd(' '));
            Add(SKTextBlob.Create(word, font), span, width, font.MeasureText(word) - width);
        }
    }

    private void Add(SKTextBlob? glyphs, MarkupSpan span, float width, float trailingSpace)
    {
        // A word wider than the line stays at the line's start, since breaking there would only
        // add an empty line.
        if (_pen > 0 && _pen + width > _wrapWidth)
        {
            BreakLine();
        }

        Pieces.Add(new Piece(glyphs, span.Sprite, span.Color, _pen, LineWidths.Count - 1));
        LineWidths[^1] = _pen + width;
        Width = Math.Max(Width, _pen + width);
        _pen += width + trailingSpace;
    }

    private void BreakLine()
    {
        LineWidths.Add(0);
        _pen = 0;
    }

    public readonly record struct Piece(SKTextBlob? Glyphs, int? Sprite, Color? Color, float X, int Line);
}
