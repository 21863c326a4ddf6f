/*
 * Lays out a song's sections on one time line and collects their notes in a single list. Arrange
 * checks the song-wide numbers, then walks the form: it reads a section's chords and sets each
 * line against them, bar by bar. The count of bars so far carries the position from one section to
 * the next, and Seconds turns beats into time. The list of notes grows as lines are read, so an
 * instance serves one song only.
 */
namespace Scenes.Content;

/// <summary>Turns a file of content/music into a score. content/music/README.md describes the format.</summary>
internal sealed class SongFile
{
    /// <summary>The game fades out over a song's first second and rests there, so the first note waits until after the rest.</summary>
    private const float LeadInSeconds = 1.5f;
    /// <summary>
    /// Lengths are summed as floats and may be rounded by hand: three notes of 1.3333 make 3.9999
    /// beats, which still fills a bar of 4.
    /// </summary>
    private const float BeatTolerance = 0.001f;

    private readonly ContentFile _file;
    private readonly Instruments _instruments;
    private readonly Song _song;
    private readonly List<Note> _notes = [];

    private SongFile(ContentFile file, Instruments instruments)
    {
        _file = file;
        _instruments = instruments;
        _song = file.Read<Song>();
    }

    public static Score Read(ContentFile file, Instruments instruments) => new SongFile(file, instruments).Arrange();

    private Score Arrange()
    {
        _file.Require(_song.Tempo is >= 30 and <= 300, "tempo", "write 30 to 300 beats a minute.");
        _file.Require(_song.BeatsPerBar is >= 1 and <= 12, "beatsPerBar", "write 1 to 12.");
        _file.Require(_song.Volume is > 0 and <= 1, "volume", "write a number above 0 and up to 1.");
        _file.Require(_song.Swing is >= 0 and <= 0.25f, "swing", "write 0 to 0.25 of a beat.");
        var firstBar = 0;
        foreach (var name in _song.Form)
        {
            // A section that is missing and one that is written as null both end in this error. A
            // name may recur in the form; its section is then read again and placed later.
            var section = _song.Sections.GetValueOrDefault(name ?? "") ?? throw _file.Error("form", $"add the section \"{name}\".");
            var harmony = ReadHarmony(section.Chords, $"sections.{name}.chords");
            foreach (var (part, line) in section.Lines)
            {
                AddLine(new Notation(_file, $"sections.{name}.lines.{part}"), line ?? "", PartNamed(part), harmony, firstBar);
            }

            // The chords alone decide how long a section lasts, so one without lines passes as
            // silence.
            firstBar += harmony.Length;
        }

        _file.Require(_notes.Count > 0, "form", "list at least one section that has notes.");
        return new Score(Path.GetFileNameWithoutExtension(_file.Path), _notes);
    }

    private Part PartNamed(string name)
    {
        var part = _song.Parts.GetValueOrDefault(name) ?? throw _file.Error("parts", $"a section plays \"{name}\"; add this part.");
        _file.Require(part is { Volume: > 0 and <= 1, Pan: >= -1 and <= 1 }, $"parts.{name}", "keep volume in (0, 1] and pan in [-1, 1].");
        return part;
    }

    /// <summary>For each bar, the chords that share it equally.</summary>
    private Chord[][] ReadHarmony(string text, string field)
    {
        // "C | G Am" gives two bars, the first with one chord and the second with two. A stray bar
        // sign at either end makes an empty bar, which the next check rejects.
        Chord[][] bars = [.. text.Split('|').Select(bar => Notation.Words(bar).Select(name => ReadChord(name, field)).ToArray())];
        _file.Require(bars.All(bar => bar.Length > 0), field, "give every bar a chord.");
        return bars;
    }

    private Chord ReadChord(string name, string field)
    {
        var pitches = _song.Chords.GetValueOrDefault(name) ?? throw _file.Error(field, $"add \"{name}\" to the song's chords.");
        return new Chord(name, [.. Notation.Words(pitches).Select(new Notation(_file, $"chords.{name}").Frequency)]);
    }

    private void AddLine(Notation notation, string line, Part part, Chord[][] harmony, int firstBar)
    {
        var instrument = _instruments.Named(part.Instrument, _file, "parts");
        var bars = line.Split('|');
        // A short line repeats until the section is full, so its bars must divide the section's: 2
        // bars play four times over 8 chord bars, while 3 are refused. Split returns at least one
        // piece, so the divisor is never 0.
        notation.Require(harmony.Length % bars.Length == 0, $"its {bars.Length} bars do not fill {harmony.Length}; add or remove some.");
        for (var bar = 0; bar < harmony.Length; bar++)
        {
            var strokes = notation.Read(bars[bar % bars.Length]);
            var beats = strokes.Sum(stroke => stroke.Length);
            notation.Require(
                MathF.Abs(beats - _song.BeatsPerBar) < BeatTolerance,
                $"bar {bar + 1} has {beats} beats; make it {_song.BeatsPerBar}.");
            foreach (var stroke in strokes)
            {
                // The chord is the one under the start of the stroke, and a note held past a
                // change keeps it. With 4 beats and two chords, a start at 1.5 gives 0.75, so
                // index 0; a start at 2 gives index 1.
                var chord = harmony[bar][(int)(stroke.Start / _song.BeatsPerBar * harmony[bar].Length)];
                var beat = (firstBar + bar) * _song.BeatsPerBar + stroke.Start;
                // Both ends go through Seconds, so swing lengthens the note before an off-beat and
                // shortens the one after. At tempo 120 and swing 0.1, two half-beat notes from
                // beat 0 last 0.3 and 0.2 seconds.
                var (start, end) = (Seconds(beat), Seconds(beat + stroke.Length));
                var volume = _song.Volume * part.Volume * Stress(stroke.Start);
                // A rest has no pitches and adds nothing here; its length has already moved the
                // strokes after it.
                _notes.AddRange(stroke.Pitches.Select(
                    pitch => new Note(instrument, start, end - start, chord.Frequency(pitch, notation), volume, part.Pan)));
            }
        }
    }

    /// <summary>
    /// Only a beat exactly halfway is delayed; thirds and quarters stay where they are written.
    /// </summary>
    private float Seconds(float beat) => LeadInSeconds + (beat + (beat % 1 == 0.5f ? _song.Swing : 0)) * 60 / _song.Tempo;

    /// <summary>A player leans on the first beat of a bar and goes lightly between beats; even notes sound like a machine.</summary>
    private static float Stress(float beatOfBar) => beatOfBar == 0 ? 1 : beatOfBar % 1 == 0 ? 0.88f : 0.76f;

    private sealed record Chord(string Name, float[] Frequencies)
    {
        /// <summary>
        /// A whole number picks a note of the chord, counted from 1, so a repeated line follows the
        /// harmony. Anything else is read as a pitch by name.
        /// </summary>
        public float Frequency(string pitch, Notation notation)
        {
            if (!int.TryParse(pitch, out var number))
            {
                return notation.Frequency(pitch);
            }

            notation.Require(number >= 1 && number <= Frequencies.Length, $"{Name} has no note {number}; write 1 to {Frequencies.Length}.");
            return Frequencies[number - 1];
        }
    }

    private sealed record Song(
        float Tempo,
        int BeatsPerBar,
        float Volume,
        Dictionary<string, Part?> Parts,
        Dictionary<string, string?> Chords,
        Dictionary<string, Section?> Sections,
        string?[] Form,
        float Swing = 0);

    private sealed record Part(string Instrument, float Volume, float Pan = 0);

    private sealed record Section(string Chords, Dictionary<string, string?> Lines);
}
