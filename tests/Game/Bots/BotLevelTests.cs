/*
 * Checks how match results move the saved bot level and which presets the bots then get. Both
 * tests write the player's standing into the preferences before the game boots, then raise results
 * or start a match and read back the save or the bots in the scene. The absolute level number
 * decides which list counts: the start preset up to 3, the legacy list up to 5 and the main list
 * from 6.
 */
using Game.Battle.Events;
using Game.Bots.Core;
using Tarnis.Bot.V4;
using Workbench;

namespace Tests;

/// <summary>How the bots' presets follow the stage and the player's record.</summary>
public sealed class BotLevelTests
{
    private const int Plenty = 1000;

    // Results are W for a win, L for a loss and B for a break. A long run stands in for whatever thresholds the content has.
    [Theory]
    [InlineData(3, 1, Plenty, "LW", "level 1, legacy 0, wins 1000, loses 1000")]
    [InlineData(5, 1, Plenty, "W", "level 1, legacy 1, wins 0, loses 0")]
    [InlineData(6, 1, Plenty, "W", "level 2, legacy 0, wins 0, loses 0")]
    [InlineData(6, 1, Plenty, "L", "level 0, legacy 0, wins 0, loses 0")]
    [InlineData(6, 0, Plenty, "B", "level 0, legacy 0, wins 0, loses 0")]
    [InlineData(6, 1, -9, "BB", "level 1, legacy 0, wins 0, loses -8")]
    [InlineData(6, 1, -9, "BLB", "level 1, legacy 0, wins 0, loses -6")]
    [InlineData(6, 1, -9, "LW", "level 1, legacy 0, wins 1, loses 0")]
    public void RunsOfResultsMoveTheLevel(int stage, int level, int run, string results, string expected)
    {
        using var game = HeadlessGame.AtMenu(Standing(stage, level));
        var save = game.Preferences;
        save.SetInt("wins", run);
        save.SetInt("loses", run);
        foreach (var result in results)
        {
            game.Raise(result switch { 'W' => GameEvents.Win, 'L' => GameEvents.Lose, _ => GameEvents.Break });
        }

        Assert.Equal(
            expected,
            $"level {save.GetInt("bot_level")}, legacy {save.GetInt("legacy_bot_level")}, "
                + $"wins {save.GetInt("wins")}, loses {save.GetInt("loses")}");
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void TheStageChoosesTheListAndOnlyTheLeaderAlwaysPlaysTheFullLevel(int stage)
    {
        // Level 99 lies beyond the lists, so the top entries are expected.
        using var game = HeadlessGame.AtMenu(Standing(stage, level: 99));
        game.StartMatch();
        var presets = game.Content.Bots;
        var bots = game.Runtime.Scenes.FindAll<BotV3>().ToArray();
        Assert.Equal(7, bots.Length);
        // The leader must use the topmost level, the others may use one of the top three. The
        // difference shows at stage 6 alone, since the earlier lists give the same names for both
        // calls.
        Assert.Contains(bots[0].PresetName, Names(1));
        Assert.All(bots, bot => Assert.Contains(bot.PresetName, Names(3)));
        if (stage == 6 && game.Find<BotInitializator>().CurrentPreset is BotPresetV4 leading)
        {
            Assert.Contains(bots[0].AdvantagePercent, leading.FightersAdvantagePercents[..2]);
        }

        IEnumerable<string> Names(int topLevels) => stage <= 3
            ? [presets.Start.Name]
            : (stage <= 5 ? presets.Legacy[^1..] : presets.Main[^topLevels..])
                .SelectMany(level => level.Preset).Select(each => each.Preset.Name);
    }

    /// <summary>
    /// The stage here is the absolute level number, not the stage within a level.
    /// </summary>
    private static HeadlessOptions Standing(int stage, int level)
    {
        var options = new HeadlessOptions();
        options.Preferences.SetInt("absolute-level-num", stage);
        options.Preferences.SetInt("bot_level", level);
        return options;
    }
}
