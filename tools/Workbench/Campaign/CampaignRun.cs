/*
 * Yields a record for each match, played in one of two ways. Steady keeps a single game and loops
 * through shopping, a match and the way back to the menu, so progress carries over. Idle launches
 * a new game for each stage and disposes of it before the next. Both are iterators, so nothing
 * runs until the caller enumerates.
 */
using Game.Battle.Level;
using Game.Meta.Upgrades;
using Scenes.Content.Levels;

namespace Workbench.Campaign;

/// <summary>Plays the levels from first to last, by the pointer alone.</summary>
public static class CampaignRun
{
    private const int MostTries = 6;

    /// <summary>Shops before every match and watches no video. It gives up on a stage that it has failed six times.</summary>
    public static IEnumerable<MatchRecord> Steady(HeadlessOptions options)
    {
        using var game = HeadlessGame.AtMenu(options);
        var levels = game.Find<LevelSystem>();
        // Losses and timeouts in a row both count, and a win sets the count back to 0.
        for (var failures = 0; failures < MostTries && levels.LevelNum < game.Content.Levels.Count;)
        {
            BuyUpgrades(game);
            game.PressPlay();
            // The player reads the level's buildings and the clock when it is constructed, so each
            // match needs a new one, made after PressPlay.
            var match = MatchRecord.Play(game, new SteadyPlayer(game).Act);
            yield return match;
            failures = match.Result == MatchResult.Win ? 0 : failures + 1;
            ReturnToMenu(game, match.Result);
        }
    }

    /// <summary>Who never moves never advances, so each stage is launched from a save that stands at it.</summary>
    public static IEnumerable<MatchRecord> Idle(HeadlessOptions options)
    {
        var stages = LevelLayout.ReadAll(options.ContentDirectory)
            .SelectMany((layout, level) => layout.Stages.Select((_, stage) => Saves.At(level, stage)));
        // One generator gives each launch its own seed, yet the same starting seed repeats them
        // all.
        var seeds = new Random(options.Seed);
        foreach (var (index, save) in stages.Index())
        {
            // Counts stages through all the levels: after a first level of two stages, the second
            // level opens at index 2 and gets 3.
            save.SetInt("absolute-level-num", index + 1);
            using var game = HeadlessGame.AtMenu(options with { Preferences = save, Seed = seeds.Next() });
            game.PressPlay();
            yield return MatchRecord.Play(game);
        }
    }

    private static void BuyUpgrades(HeadlessGame game)
    {
        game.WaitForScreen("Menu");
        if (game.IsShown("RateQuestion"))
        {
            game.Press("RateQuestion/Later");
            game.RunUntil(() => !game.IsShown("RateQuestion"), "the question for a rating to close");
        }

        var cards = game.Runtime.Scenes.FindAll<UIUpgradeElement>().ToList();
        // Availability and cost are read again on each pass, and MinBy gives null once no card is
        // available, which ends the loop.
        while (cards.Where(card => card.IsAvailable).MinBy(card => card.GetCost()) is { } cheapest)
        {
            var level = cheapest.GetLevel();
            game.Press($"Upgrades/{cheapest.Object.Name}");
            game.RunUntil(() => cheapest.GetLevel() > level, "the upgrade", seconds: 1);
        }
    }

    private static void ReturnToMenu(HeadlessGame game, MatchResult result)
    {
        // A timed-out match is still running and has no result screen, so it is left through the
        // HUD.
        if (result == MatchResult.Timeout)
        {
            game.Press("Hud/Leave");
            game.Press("LeaveQuestion/Leave");
        }
        else
        {
            game.WaitForScreen(result == MatchResult.Win ? "Victory" : "Defeat");
            game.LeaveResult();
        }
    }
}
