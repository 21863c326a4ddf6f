/*
 * Tests the soundtrack in two ways. The shipped content is loaded and recorded, to check the bus
 * of each sound and the loudness of the samples. A tiny fixture of three JSON files, written to a
 * scratch folder by WriteFixture, is used to work out the notes of a song by hand and to break the
 * files one mistake at a time.
 */
using Scenes.Content;
using Workbench.Sounds;

namespace Tests;

public sealed class SoundtrackTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => _scratch.Delete(recursive: true);

    [Theory]
    [InlineData("UiSounds", "click defeat go lootbox ui_click upgrade upgrade_click victory")]
    [InlineData("GameplaySounds", "capture FighterPop fly hit")]
    public void OnlyTheSoundsOfBattleAreOnTheBusThatIsSilentBetweenMatches(string bus, string names)
    {
        var sounds = new Soundtrack(Shipped).Sounds.Where(sound => sound.Bus == bus);

        // Order does not matter, but strict makes an extra sound on the bus fail as well as a
        // missing one.
        Assert.Equivalent(names.Split(' '), sounds.Select(sound => sound.Name), strict: true);
    }

    [Fact]
    public void EverythingIsAudibleBeginsAndEndsInSilenceAndTheMusicStaysBelowTheEffects()
    {
        var soundtrack = new Soundtrack(Shipped);
        var effects = soundtrack.Sounds.Select(Recorder.Record).ToList();
        var songs = soundtrack.Playlists["Main"].Select(Recorder.Record).ToList();

        Assert.All(soundtrack.Playlists["Main"], song => Assert.True(song.Seconds >= 45, song.Name));
        Assert.All([.. effects, .. songs, Recorder.RecordBattle(soundtrack)], samples =>
        {
            // Above 0.1 it can be heard, and below 0.85 it keeps clear of full scale at 1.
            Assert.InRange(Peak(samples), 0.1f, 0.85f);
            // The first and last two samples must be near zero, since a sound that starts or stops
            // at a higher level clicks.
            Assert.InRange(Peak([.. samples[..2], .. samples[^2..]]), 0, 0.005f);
        });
        // The loudest song is held against the quietest effect, so no song can drown any effect.
        Assert.True(songs.Max(Peak) < effects.Min(Peak));
    }

    [Fact]
    public void ASongIsArrangedFromItsChordsLinesAndForm()
    {
        WriteFixture();

        var notes = new Soundtrack(_scratch.FullName).Playlists["Main"][0].Notes.ToArray();

        (float Start, float Duration, float Hertz)[] verse = [(0, 0.6f, 440), (0.6f, 0.4f, 220), (1, 1, 139), (1, 1, 466), (3, 1, 92)];
        // At tempo 60 a beat lasts a second. A4 takes half a beat, which the swing of 0.1
        // stretches to 0.6, and the bare 2 keeps that length but gets the remaining 0.4. It means
        // the chord's second note: A3 at 220 under A, then C#3 at 139 under F, joined by Bb4 at
        // 466. After a beat of rest comes F#2 at 92. The form plays the verse of 4 beats twice,
        // hence the copy 4 seconds later.
        Assert.Equal(
            [.. verse, .. verse.Select(note => note with { Start = note.Start + 4 })],
            notes.Select(note =>
                (MathF.Round(note.Start - notes[0].Start, 2), MathF.Round(note.Duration, 2), MathF.Round(note.Frequency))));
    }

    /// <summary>
    /// The mistake is reported where it is noticed: with the instrument renamed to "saw", the blame
    /// falls on the sound that still asks for "sine". A bar must fill its 2 beats, F has only 2
    /// notes, and a line must have as many bars as its chords.
    /// </summary>
    [Theory]
    [InlineData("A4:.5", "H4:.5", "song.json: sections.verse.lines.tune: \"H4\" is no pitch")]
    [InlineData("A4:.5", "A4:x", "song.json: sections.verse.lines.tune: in \"A4:x\"")]
    [InlineData("| - 1", "| - 1 1", "song.json: sections.verse.lines.tune: bar 2 has 3 beats")]
    [InlineData("| - 1", "| - 3", "song.json: sections.verse.lines.tune: F has no note 3")]
    [InlineData("| - 1", "| - 1 | - 1", "song.json: sections.verse.lines.tune: its 3 bars")]
    [InlineData("A F | F", "A G | F", "song.json: sections.verse.chords: add \"G\"")]
    [InlineData("\"verse\"]", "\"coda\"]", "song.json: form: add the section \"coda\"")]
    [InlineData("\"tempo\": 60", "\"tempo\": 0", "song.json: tempo")]
    [InlineData("[\"song\"]", "[\"lost\"]", "lost.json: there is no such file")]
    [InlineData("UiSounds", "Menu", "sounds.json: sounds.beep.bus")]
    [InlineData("\"sine\": {", "\"saw\": {", "sounds.json: sounds.beep.layers[0].instrument")]
    [InlineData("\"attack\": 0.01", "\"attack\": 0", "instruments.json: sine")]
    public void AMistakeIsRefusedWithItsFileAndField(string right, string wrong, string message)
    {
        // The edit runs over each of the three files, so the text to replace should occur only
        // where the mistake is meant to be.
        WriteFixture(text => text.Replace(right, wrong));

        Assert.Contains(message, Assert.Throws<ContentException>(() => new Soundtrack(_scratch.FullName)).Message);
    }

    /// <summary>
    /// Looks at both sides of zero: samples of 0.2 and -0.7 give 0.7.
    /// </summary>
    private static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    private void WriteFixture(Func<string, string>? edit = null)
    {
        // Has to come first, because writing a file does not create its folder.
        _scratch.CreateSubdirectory("music");
        Write("instruments.json", """{ "sine": { "attack": 0.01, "partials": [{ "ratio": 1, "level": 1 }] } }""");
        Write("sounds.json", """
            { "playlists": { "Main": ["song"] },
              "sounds": { "beep": { "bus": "UiSounds", "layers": [{ "instrument": "sine", "volume": 1, "notes": "A4" }] } } }
            """);
        Write("music/song.json", """
            { "tempo": 60, "beatsPerBar": 2, "swing": 0.1, "volume": 1,
              "parts": { "tune": { "instrument": "sine", "volume": 1 } },
              "chords": { "A": "A2 A3", "F": "F#2 C#3" },
              "sections": { "verse": { "chords": "A F | F", "lines": { "tune": "A4:.5 2 2+Bb4:1 | - 1" } } },
              "form": ["verse", "verse"] }
            """);

        // Without an edit the text is written as it stands, which gives the sound fixture.
        void Write(string file, string text) => File.WriteAllText(Path.Combine(_scratch.FullName, file), edit?.Invoke(text) ?? text);
    }
}
