/*
 * Lists what the V3 planner may do from one state, with Candidates.Sends pairing sets of the bot's
 * buildings with targets. The order of joining matters, since Choose keeps equal scores in list
 * order. A wait is always appended, so the list is never empty.
 */
using Game.Battle.Entities;
using Game.Bots.Core;
using Game.Bots.Simulation;

namespace Tarnis.Bot.V3;

/// <summary>The V3 planner's candidates: attacks, defences, then waiting. Of equal scores the earlier is played.</summary>
public static class CommandsGenerator
{
    public static List<Command> GeneratePossibleCommands(State state, PlayerType owner, BotPresetV3 preset) =>
    [
        .. GenerateAttackCommands(state, owner, preset),
        .. GenerateDefenceCommands(state, owner, preset),
        .. GenerateWaitCommands(state, owner),
    ];

    public static List<Command> GenerateAttackCommands(State state, PlayerType owner, BotPresetV3 preset)
    {
        var playerBuildings = state.CountBuildings(PlayerType.First);
        if (playerBuildings < preset.AlivePlayerBuildingsLimit)
        {
            return [];
        }

        // With a limit of 2, one player building stops attacks, two leave only neutral targets,
        // and three open every building that is not the bot's. NoLimit is -1, which no count
        // equals or falls below.
        var sparesPlayer = playerBuildings == preset.AlivePlayerBuildingsLimit;
        var targets = sparesPlayer ? state.GetMyBuildings(PlayerType.Neutral) : state.GetNotMy(owner);
        return Candidates.Sends(state.GetMyBuildings(owner), targets, preset.MaxBuildingsMove, BotV3.DecisionType.Move);
    }

    public static List<Command> GenerateDefenceCommands(State state, PlayerType owner, BotPresetV3 preset)
    {
        var mine = state.GetMyBuildings(owner);
        // Sends leaves out a set that holds its target, so a lone building yields no defence.
        return Candidates.Sends(mine, mine, preset.MaxBuildingsMove, BotV3.DecisionType.Move);
    }

    public static List<Command> GenerateWaitCommands(State state, PlayerType owner) => [Command.Wait];
}
