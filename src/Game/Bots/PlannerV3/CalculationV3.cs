/*
 * Rates each candidate of the V3 planner on a playout that the base class runs. ScoreCommands
 * takes the candidates from GenerateCommands and passes each through CalculateStateScore and then
 * WeighTarget. Choose ranks the results afterwards and asks ChooseRank which one is played.
 */
using Game.Battle.Entities;
using Game.Bots.Core;
using Game.Bots.Debug;
using Game.Bots.Simulation;
using Tarnis.Extensions;

namespace Tarnis.Bot.V3;

/// <summary>Adds to a score for arriving early, doubles it for a neutral target, and draws from a window of the ranking.</summary>
public sealed class CalculationV3(Snapshot snapshot, BotPresetV3 preset, BotDebugger? debugger = null)
    : Calculation(snapshot, new(snapshot, preset.FightersInSegment, preset.IsConsiderGroupToGroupIntersection, debugger), debugger)
{
    private const float NeutralTargetFactor = 2;

    protected override float TraceDuration => preset.TraceDuration;

    protected override float StepDuration => preset.StepDuration;

    public override float CalculateStateScore(State startState, State endState, float targetReachTime)
    {
        var score = ScoreGains(startState, endState, preset.ForcesBalanceFactor, preset.BuildingsBalanceFactor);
        // Arrival at 0 gives 1, halfway gives 0.5, and a target not reached gives 0. Waiting
        // counts as reached at the first step, so it gets the full 1.
        var boost = targetReachTime == State.NOT_DEFINED ? 0 : 1 - targetReachTime.Remap(0, endState.Timestamp, 0, 1);
        Debugger?.SetReachTime(targetReachTime, boost, boost * preset.TargetReachedTimeBoost);
        // The absolute value lets an early arrival lift a negative score too: -0.2 with a boost of
        // 0.5 and a weight of 1 becomes -0.1.
        return score + boost * MathF.Abs(score) * preset.TargetReachedTimeBoost;
    }

    protected override List<Command> GenerateCommands(State state) => CommandsGenerator.GeneratePossibleCommands(state, Owner, preset);

    /// <summary>
    /// Both ends are cut to the list: with 3 commands, a window of 5 to 8 becomes 2 to 3, which is
    /// the last rank.
    /// </summary>
    protected override int ChooseRank(int count, RandomSource random) =>
        random.Range(Math.Min(preset.CommandInDecisionOrder.X, count - 1), Math.Min(preset.CommandInDecisionOrder.Y, count));

    /// <summary>
    /// The type is checked because a wait carries a default Subject, whose owner means nothing.
    /// </summary>
    protected override float WeighTarget(Command command, float score) =>
        command is { Type: BotV3.DecisionType.Move, Subject.Owner: PlayerType.Neutral } ? NeutralTargetFactor * score : score;
}
