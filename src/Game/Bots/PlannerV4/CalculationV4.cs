/*
 * Rates a playout for the V4 planner by its gains, cut down for a late arrival. The base class
 * plays the candidates out, supplies the reach time and, by its default rank, picks the best. The
 * advantage share serves only to filter attacks while candidates are listed.
 */
using Game.Bots.Debug;
using Game.Bots.Simulation;

namespace Tarnis.Bot.V4;

/// <summary>Scores with a penalty for every step on the way to the target.</summary>
public sealed class CalculationV4(Snapshot snapshot, BotPresetV4 preset, float advantagePercent, BotDebugger? debugger = null)
    : Calculation(snapshot, new(snapshot, BotPresetV4.FightersInSegment, preset.IsConsiderGroupToGroupIntersection, debugger), debugger)
{
    protected override float TraceDuration => preset.TraceDuration;

    protected override float StepDuration => BotPresetV4.StepDuration;

    public override float CalculateStateScore(State startState, State endState, float targetReachTime)
    {
        var score = ScoreGains(startState, endState, preset.ForcesBalanceFactor, preset.BuildingsBalanceFactor);
        var penalty = 0f;
        if (targetReachTime != State.NOT_DEFINED)
        {
            // Dividing by the step turns seconds into steps: at 10 percent, an arrival at 1 second
            // is 2 steps and keeps 0.9 × 0.9 = 0.81 of the score. Arrival at 0, which waiting also
            // gets, keeps it whole.
            penalty = MathF.Pow(1 - preset.GoalReachPenaltyPercent / 100, targetReachTime / StepDuration);
            score *= penalty;
        }

        Debugger?.SetReachTime(targetReachTime, penalty, score);
        return score;
    }

    protected override List<Command> GenerateCommands(State state) =>
        CommandsGenerator.GeneratePossibleCommands(state, Owner, preset, advantagePercent);
}
