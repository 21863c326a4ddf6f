using System.Globalization;
using System.Text.RegularExpressions;

namespace Rendering;

/// <summary>A stretch of text in one colour, or with a <paramref name="Sprite"/> number, an inline picture.</summary>
internal readonly record struct MarkupSpan(string Text, Color? Color = null, int? Sprite = null);

/// <summary>Reads the sprite and colour tags of a label. Any other tag is plain text.</summary>
internal static partial class Markup
{
    public static IEnumerable<MarkupSpan> Parse(string text)
    {
        Color? color = null;
        var start = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            yield return new MarkupSpan(text[start..tag.Index], color);
            start = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
            {
                yield return new MarkupSpan("", color, int.Parse(sprite.ValueSpan, CultureInfo.InvariantCulture));
            }
            else
            {
                var name = tag.Groups["color"].Value;
                color = name == "white" ? Color.White : Color.TryParse(name, out var parsed) ? parsed : null;
            }
        }

        yield return new MarkupSpan(text[start..], color);
    }

    [GeneratedRegex("<sprite=(?<sprite>[0-9]{1,3})>|<color=(?<color>white|#[0-9A-Fa-f]+)>|</color>")]
    private static partial Regex Tags();
}
