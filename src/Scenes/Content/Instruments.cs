/*
 * Loads the instruments by name and checks their ranges in the constructor, so that Named can hand
 * them out without checking again. The same Instrument object goes to each caller that asks for a
 * name.
 */
namespace Scenes.Content;

/// <summary>The timbres of content/instruments.json, which sounds and songs share.</summary>
internal sealed class Instruments
{
    private readonly Dictionary<string, Instrument> _byName;

    public Instruments(string contentDirectory)
    {
        var file = ContentFile.In(contentDirectory, "instruments.json");
        _byName = file.Read<Dictionary<string, Instrument>>();
        foreach (var (name, instrument) in _byName)
        {
            // This also refuses a null instrument and missing partials, so it must stay ahead of
            // the checks that read them.
            file.Require(
                instrument is { Partials.Length: > 0 and <= Instrument.MaxPartials },
                $"{name}.partials",
                $"give it 1 to {Instrument.MaxPartials} partials.");
            // One partial out of range refuses the whole instrument. A level of 0 fails, while a
            // decay or noise of 0 passes.
            file.Require(
                instrument.Partials.All(partial => partial is
                { Ratio: > 0 and <= 64, Level: > 0 and <= 1, Decay: >= 0, Noise: >= 0 and <= 2, Pan: >= -1 and <= 1 }),
                $"{name}.partials",
                "keep ratio above 0 and up to 64, level above 0 and up to 1, decay from 0, noise from 0 to 2 and pan from -1 to 1.");
            // These are times in seconds, and 0 is refused for all three.
            file.Require(
                instrument is { Attack: > 0 and <= 10, Release: > 0 and <= 10, BendTime: > 0 and <= 10 },
                name,
                "keep attack, release and bendTime above 0 and up to 10 seconds.");
            // Here both ends are allowed, so 0 passes for each, and only bend may be negative.
            file.Require(
                instrument is { Bend: >= -48 and <= 48, Vibrato: >= 0 and <= 12, Reverb: >= 0 and <= 1 },
                name,
                "keep bend from -48 to 48, vibrato from 0 to 12 and reverb from 0 to 1.");
        }
    }

    /// <summary>The instrument that a field of another file names.</summary>
    public Instrument Named(string name, ContentFile file, string field) =>
        _byName.GetValueOrDefault(name) ?? throw file.Error(field, $"instruments.json has no \"{name}\"; add it or name another.");
}
