/*
 * Lists what the V4 planner may do from one state. Attacks pass two building limits and then a
 * headcount check, while defences move units between the bot's own buildings. A wait ends the
 * list, so it is never empty, and ranking keeps equal scores in this order.
 */
using Game.Battle.Entities;
using Game.Bots.Core;
using Game.Bots.Simulation;

namespace Tarnis.Bot.V4;

/// <summary>The V4 planner's candidates: attacks in superior numbers, defences, then waiting. The earlier of equals wins.</summary>
public static class CommandsGenerator
{
    public static List<Command> GeneratePossibleCommands(State state, PlayerType owner, BotPresetV4 preset, float advantagePercent) =>
    [
        .. GenerateAttackCommands(state, owner, preset, advantagePercent),
        .. GenerateDefenceCommands(state, owner, preset),
        .. GenerateWaitCommands(state, owner),
    ];

    public static List<Command> GenerateAttackCommands(State state, PlayerType owner, BotPresetV4 preset, float advantagePercent)
    {
        var playerBuildings = state.CountBuildings(PlayerType.First);
        var neutrals = state.GetMyBuildings(PlayerType.Neutral);
        // With limits of 4 and 2, two neutral and two player buildings make 4, so nothing is
        // attacked. A third neutral one makes 5, and the player's two then still restrict the
        // targets to neutral ones.
        if (preset.UseCapturedBuildingsLimit && preset.AliveBuildingsLimit >= neutrals.Count + playerBuildings)
        {
            return [];
        }

        var sparesPlayer = preset.UseCapturedBuildingsLimit && preset.AlivePlayerBuildingsLimit >= playerBuildings;
        var targets = sparesPlayer ? neutrals : state.GetNotMy(owner);
        return Candidates.Sends(state.GetMyBuildings(owner), targets, preset.MaxBuildingsMove, BotV3.DecisionType.Move)
            .FindAll(attack => HasAdvantage(attack, advantagePercent));
    }

    public static List<Command> GenerateDefenceCommands(State state, PlayerType owner, BotPresetV4 preset)
    {
        var mine = state.GetMyBuildings(owner);
        // A set of all the bot's buildings would contain its own target, so sizes stop one short.
        // With one building the cap is 0 and nothing is listed.
        return Candidates.Sends(mine, mine, Math.Min(preset.MaxBuildingsMove, mine.Count - 1), BotV3.DecisionType.Defence);
    }

    public static List<Command> GenerateWaitCommands(State state, PlayerType owner) => [Command.Wait];

    private static bool HasAdvantage(Command attack, float advantagePercent)
    {
        var attackers = 0f;
        foreach (var source in attack.Objects)
        {
            attackers += source.CurrentPopulation;
        }

        var defenders = attack.Subject.CurrentPopulation;
        // Equality is enough: against 20 units, a share of 0.25 asks for 25. Growth during the
        // march is not counted here.
        return attackers >= defenders + defenders * advantagePercent;
    }
}
