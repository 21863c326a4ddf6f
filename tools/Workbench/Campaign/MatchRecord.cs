using Game.Battle.Entities;
using Game.Battle.Fighters;
using Game.Battle.Flow;

namespace Workbench.Campaign;

public enum MatchResult
{
    Win,
    Lose,
    Timeout,
}

/// <summary>How a match went. Its stage is counted from 1 through all the levels.</summary>
public sealed record MatchRecord(int Stage, MatchResult Result, double Seconds, int Bots, int BotSends)
{
    private const double LongestMatchSeconds = 600;

    /// <summary>Plays the match that has just started until it ends or times out, letting the player act before every frame.</summary>
    public static MatchRecord Play(HeadlessGame game, Action? act = null)
    {
        var (match, clock) = (game.Match, game.Runtime.Clock);
        var (stage, start) = (match.AbsoluteLevelNum, clock.Now);
        var bots = game.Level.CurrentStage.Spawns.Length - 1;
        HashSet<FighterGroup> sends = [];
        var result = MatchResult.Timeout;
        match.GameStopped += OnStopped;
        while (match.IsGameStarted && clock.Now - start < LongestMatchSeconds)
        {
            act?.Invoke();
            game.Step();
            sends.UnionWith(FighterGroupsSystem.GetActiveGroups().Where(group => group is { Owner: > PlayerType.First, Amount: > 0 }));
        }

        match.GameStopped -= OnStopped;
        return new MatchRecord(stage, result, Math.Round(clock.Now - start, 1), bots, sends.Count);

        void OnStopped(GameplayController.StopType type) =>
            result = type == GameplayController.StopType.Win ? MatchResult.Win : MatchResult.Lose;
    }
}
