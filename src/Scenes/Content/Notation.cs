using System.Globalization;

namespace Scenes.Content;

/// <summary>Notes that begin together. A rest has no pitches.</summary>
internal readonly record struct Stroke(float Start, float Length, string[] Pitches);

/// <summary>
/// Reads one field of a file as notes, such as "F#5:1.5 E5:.5 D5 -:1 D4+A4:2": a pitch, several joined by "+", or "-" for a rest,
/// and after a colon the length, which holds until another is given.
/// </summary>
internal readonly record struct Notation(ContentFile File, string Field)
{
    private const string Letters = "C.D.EF.G.A.B";

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public List<Stroke> Read(string text)
    {
        List<Stroke> strokes = [];
        var (start, length) = (0f, 1f);
        foreach (var word in Words(text))
        {
            var halves = word.Split(':', 2);
            Require(
                halves.Length == 1 || (float.TryParse(halves[1], CultureInfo.InvariantCulture, out length) && length is > 0 and <= 60),
                $"in \"{word}\", write a length above 0 and up to 60 after the colon.");
            strokes.Add(new Stroke(start, length, halves[0] == "-" ? [] : halves[0].Split('+')));
            start += length;
        }

        Require(strokes.Count > 0, "write at least one note or rest.");
        return strokes;
    }

    public float Frequency(string pitch)
    {
        Require(
            pitch is [>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8'],
            $"\"{pitch}\" is no pitch; write a letter, # or b if need be, and an octave, as in \"F#4\".");
        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesAboveA4 = Letters.IndexOf(pitch[0]) - Letters.IndexOf('A') + accidental + 12 * (pitch[^1] - '4');
        return 440 * float.Exp2(semitonesAboveA4 / 12f);
    }

    public void Require(bool condition, string mend) => File.Require(condition, Field, mend);
}
