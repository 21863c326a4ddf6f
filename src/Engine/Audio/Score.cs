namespace Engine.Audio;

/// <summary>One note of a score. Times are in seconds, the frequency in hertz, the pan from left (-1) to right (1).</summary>
public readonly record struct Note(Instrument Instrument, float Start, float Duration, float Frequency, float Volume = 1, float Pan = 0);

/// <summary>The notes of a sound or a song. No samples are kept: a score is synthesised as it plays.</summary>
public sealed class Score
{
    private readonly Note[] _notes;

    public Score(string name, IEnumerable<Note> notes)
    {
        Name = name;
        _notes = [.. notes.OrderBy(note => note.Start)];
        Seconds = _notes.Select(note => note.Start + note.Duration + note.Instrument.Release).DefaultIfEmpty().Max();
    }

    public string Name { get; }

    /// <summary>Until the last note has died away.</summary>
    public float Seconds { get; }

    /// <summary>In the order of their starts.</summary>
    public ReadOnlySpan<Note> Notes => _notes;
}
