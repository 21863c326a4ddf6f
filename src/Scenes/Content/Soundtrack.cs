/*
 * Loads the sounds and playlists when constructed, and hands them to the audio manager when
 * InstallInto is called. A sound is written as layers of notes within the file itself, while a
 * playlist names song files that SongFile arranges. Both end as scores and draw on the same set of
 * instruments, which must therefore exist before either is read.
 */
namespace Scenes.Content;

/// <summary>Every sound and song of the game, from content/sounds.json and the songs that its playlists name.</summary>
public sealed class Soundtrack
{
    /// <summary>The settings screen mutes these and no others.</summary>
    private static readonly string[] Buses = ["GameplaySounds", "UiSounds"];

    private readonly ContentFile _file;
    private readonly Instruments _instruments;

    public Soundtrack(string contentDirectory)
    {
        _file = ContentFile.In(contentDirectory, "sounds.json");
        _instruments = new Instruments(contentDirectory);
        var contents = _file.Read<Contents>();
        Sounds = [.. contents.Sounds.Select(pair => ReadSound(pair.Key, pair.Value))];
        Playlists = contents.Playlists.ToDictionary(pair => pair.Key, pair => ReadPlaylist(pair.Key, pair.Value, contentDirectory));
    }

    public IReadOnlyList<Sound> Sounds { get; }

    public IReadOnlyDictionary<string, Score[]> Playlists { get; }

    public void InstallInto(AudioManager audio)
    {
        foreach (var sound in Sounds)
        {
            audio.Add(sound);
        }

        foreach (var (name, songs) in Playlists)
        {
            audio.Music.AddPlaylist(name, songs);
        }
    }

    /// <summary>
    /// Each mention of a song reads its file anew, so a song in two playlists yields two scores.
    /// </summary>
    private Score[] ReadPlaylist(string name, string[]? songs, string contentDirectory)
    {
        _file.Require(songs is { Length: > 0 }, $"playlists.{name}", "list at least one song.");
        return [.. songs.Select(song => SongFile.Read(ContentFile.In(contentDirectory, $"music/{song}.json"), _instruments))];
    }

    private Sound ReadSound(string name, Recipe? recipe)
    {
        var field = $"sounds.{name}";
        // The pattern also fails for a null recipe or null layers, so the lines below can use
        // both.
        _file.Require(recipe is { Layers.Length: > 0 }, $"{field}.layers", "give it at least one layer.");
        _file.Require(Buses.Contains(recipe.Bus), $"{field}.bus", $"write {string.Join(" or ", Buses)}.");
        _file.Require(recipe.Voices is >= 1 and <= 8, $"{field}.voices", "write 1 to 8.");
        _file.Require(recipe.Gap >= 0, $"{field}.gap", "write 0 seconds or more.");
        // SelectMany is lazy: a layer is checked and its notes are made when the sequence is
        // enumerated.
        var notes = recipe.Layers.SelectMany((layer, index) => ReadLayer(layer, $"{field}.layers[{index}]"));
        return new Sound(new Score(name, notes), recipe.Bus, recipe.Voices, recipe.Gap);
    }

    private IEnumerable<Note> ReadLayer(Layer? layer, string field)
    {
        _file.Require(layer is { Volume: > 0 and <= 1, Pan: >= -1 and <= 1 }, field, "keep volume in (0, 1] and pan in [-1, 1].");
        var instrument = _instruments.Named(layer.Instrument, _file, $"{field}.instrument");
        var notation = new Notation(_file, $"{field}.notes");
        // Lengths count as seconds here, with no tempo applied: in "F#5:.1 D5" the second note
        // starts at 0.1. Every layer starts from 0, so layers sound together. Pitches must be
        // named, since there is no chord for a number to refer to.
        return
            from stroke in notation.Read(layer.Notes)
            from pitch in stroke.Pitches
            select new Note(instrument, stroke.Start, stroke.Length, notation.Frequency(pitch), layer.Volume, layer.Pan);
    }

    private sealed record Contents(Dictionary<string, Recipe?> Sounds, Dictionary<string, string[]?> Playlists);

    private sealed record Recipe(string Bus, Layer?[] Layers, int Voices = 2, float Gap = 0.04f);

    private sealed record Layer(string Instrument, float Volume, string Notes, float Pan = 0);
}
