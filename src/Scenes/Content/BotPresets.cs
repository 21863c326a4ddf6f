/*
 * Reads the bot file and resolves it in two passes. The constructor first registers the presets of
 * both generations by name, checking each as it goes, and then builds the starting preset and the
 * two lists of levels, which refer to presets by those names. Anything wrong throws there, so the
 * properties hold only resolved presets.
 */
using Game.Bots.Core;
using Tarnis.Bot.V3;
using Tarnis.Bot.V4;

namespace Scenes.Content;

/// <summary>The presets of content/bots.json and the bot levels made of them.</summary>
public sealed class BotPresets
{
    // Beyond these a calculation does not end in any time worth waiting for.
    private const int MostSteps = 1000;
    private const int MostSources = 5;

    private readonly ContentFile _file;
    /// <summary>
    /// Both generations share this table, so a v3 and a v4 preset cannot have the same name. Case
    /// counts in a lookup.
    /// </summary>
    private readonly Dictionary<string, BasePreset> _byName = [];

    public BotPresets(string contentDirectory)
    {
        _file = ContentFile.In(contentDirectory, "bots.json");
        var document = _file.Read<Document>();
        // Both lists must be registered before the first call to Named, which finds only what is
        // already in the table.
        Register(document.V3, "v3", CheckV3);
        Register(document.V4, "v4", CheckV4);
        Start = Named(document.Start, "start");
        Legacy = ReadLevels(document.Legacy, "legacy");
        Main = ReadLevels(document.Main, "main");
    }

    public BasePreset Start { get; }

    public BotInitializator.Presets[] Legacy { get; }

    public BotInitializator.Presets[] Main { get; }

    /// <summary>
    /// The rules common to both generations are kept here; check adds those of the one being read.
    /// </summary>
    private void Register<T>(T[] presets, string list, Action<T, string> check)
        where T : BasePreset
    {
        foreach (var (index, preset) in presets.Index())
        {
            var field = $"{list}[{index}]";
            _file.Require(preset is not null, field, "is null; write a preset or remove the entry.");
            _file.Require(
                _byName.TryAdd(preset.Name, preset), $"{field}.name", $"\"{preset.Name}\" is taken; give each preset its own name.");
            _file.Require(preset.WaitTimeBetweenDecisions >= 0, $"{field}.waitTimeBetweenDecisions", "write 0 seconds or more.");
            check(preset, field);
        }
    }

    private void CheckV3(BotPresetV3 preset, string field)
    {
        // This comes first because the next line divides by the step.
        _file.Require(preset.StepDuration > 0, $"{field}.stepDuration", "write a step above 0 seconds.");
        // A look-ahead of 10 seconds in steps of 0.5 makes 20 steps.
        CheckEffort(preset.TraceDuration / preset.StepDuration, preset.MaxBuildingsMove, field);
        _file.Require(preset.FightersInSegment >= 1, $"{field}.fightersInSegment", "write 1 or more.");
        // X is the lower end and Y the upper; equal ends pass.
        _file.Require(
            preset.CommandInDecisionOrder is { X: >= 0 } window && window.X <= window.Y,
            $"{field}.commandInDecisionOrder",
            "write an x of 0 or more, and a y that is not below it.");
    }

    private void CheckV4(BotPresetV4 preset, string field)
    {
        // The step is a constant of this generation, so only the look-ahead can push the count
        // over the limit.
        CheckEffort(preset.TraceDuration / BotPresetV4.StepDuration, preset.MaxBuildingsMove, field);
        _file.Require(preset.GoalReachPenaltyPercent is >= 0 and <= 100, $"{field}.goalReachPenaltyPercent", "write 0 to 100.");
        _file.Require(preset.FightersAdvantagePercents.Length >= 2, $"{field}.fightersAdvantagePercents", "write at least two values.");
    }

    private void CheckEffort(float steps, int sources, string field)
    {
        // The count is not rounded, so 1000.5 steps are refused. A negative look-ahead fails here
        // too.
        _file.Require(steps is >= 0 and <= MostSteps, $"{field}.traceDuration", $"write a look-ahead of 0 to {MostSteps} steps.");
        _file.Require(sources is >= 1 and <= MostSources, $"{field}.maxBuildingsMove", $"write 1 to {MostSources}.");
    }

    private BotInitializator.Presets[] ReadLevels(Level[] levels, string list)
    {
        _file.Require(levels.Length > 0, list, "write at least one bot level.");
        // The spread runs the query at once, so a bad level throws during construction and not at
        // first use.
        return [.. levels.Select((level, index) => ReadLevel(level, $"{list}[{index}]"))];
    }

    private BotInitializator.Presets ReadLevel(Level? level, string field)
    {
        // A null level fails this pattern as well, which is why the lines below can use it freely.
        _file.Require(level is { Presets.Count: > 0 }, $"{field}.presets", "name at least one preset, with its weight.");
        _file.Require(level.Presets.Values.All(weight => weight > 0), $"{field}.presets", "write weights above 0.");
        _file.Require(level is { WinsToLevelUp: >= 1, LosesToLevelDown: >= 1 }, field, "write runs of 1 match or more.");
        return new BotInitializator.Presets(
            level.WinsToLevelUp,
            level.LosesToLevelDown,
            [.. level.Presets.Select(entry => new BotInitializator.PresetWeight(Named(entry.Key, $"{field}.presets"), entry.Value))]);
    }

    /// <summary>
    /// The field passed in is where the name was used, so the error points at the reference and not
    /// at the preset lists.
    /// </summary>
    private BasePreset Named(string name, string field) =>
        _byName.GetValueOrDefault(name) ?? throw _file.Error(field, $"there is no preset \"{name}\"; add it to v3 or v4, or name another.");

    private sealed record Document(BotPresetV3[] V3, BotPresetV4[] V4, string Start, Level[] Legacy, Level[] Main);

    private sealed record Level(int WinsToLevelUp, int LosesToLevelDown, OrderedDictionary<string, float> Presets);
}
