using Game.Battle.Entities;
using Game.Bots.Core;
using Game.Bots.Debug;

namespace Game.Bots.Simulation;

/// <summary>
/// One look ahead from one snapshot: it plays every candidate forward and scores what the bot would gain. Without a debug view it touches
/// nothing live, and may run on any one thread.
/// </summary>
public abstract class Calculation(Snapshot snapshot, Simulator simulator, BotDebugger? debugger)
{
    // Every candidate is played out in the same two lists.
    private readonly List<BuildingModel> _buildings = [];
    private readonly List<GroupModel> _groups = [];

    protected PlayerType Owner => snapshot.Owner;

    protected BotDebugger? Debugger => debugger;

    protected abstract float TraceDuration { get; }

    protected abstract float StepDuration { get; }

    public ScoredCommand[] ScoreCommands()
    {
        var commands = GenerateCommands(snapshot.State);
        var scored = new ScoredCommand[commands.Count];
        for (var index = 0; index < scored.Length; index++)
        {
            var score = CalculateCommandScore(snapshot.State, commands[index], TraceDuration, StepDuration);
            scored[index] = new ScoredCommand(index, commands[index], score);
        }

        return scored;
    }

    /// <summary>Ranks by score, the earlier of equals first. For the main thread.</summary>
    public ScoredCommand Choose(ScoredCommand[] scored, RandomSource random) =>
        scored.OrderByDescending(command => command.Score).ElementAt(ChooseRank(scored.Length, random));

    public float CalculateCommandScore(State startState, Command command, float duration, float step)
    {
        debugger?.SetNewState(command);
        _buildings.Clear();
        _buildings.AddRange(startState.Buildings);
        _groups.Clear();
        _groups.AddRange(startState.Groups);

        var state = simulator.Move(_buildings, _groups, startState.Timestamp, command);
        var reach = State.NOT_DEFINED;
        for (var time = 0f; time <= duration; time += step)
        {
            state = simulator.Trace(_buildings, _groups, state.Timestamp, step);
            if (reach == State.NOT_DEFINED && IsTargetReached(state, command))
            {
                reach = time;
            }
        }

        var score = WeighTarget(command, CalculateStateScore(startState, state, reach));
        debugger?.SetFullScore(score);
        return score;
    }

    public bool IsTargetReached(State updatedState, Command command) => command.Type switch
    {
        BotV3.DecisionType.Wait => true,
        BotV3.DecisionType.Move or BotV3.DecisionType.Defence => HasPlannedSendArrived(updatedState, command),
        _ => throw new ArgumentOutOfRangeException(nameof(command)),
    };

    public abstract float CalculateStateScore(State startState, State endState, float targetReachTime);

    protected abstract List<Command> GenerateCommands(State state);

    /// <summary>Which of <paramref name="count"/> ranked commands is played; 0 is the best.</summary>
    protected virtual int ChooseRank(int count, RandomSource random) => 0;

    protected virtual float WeighTarget(Command command, float score) => score;

    /// <summary>The weighted sum of the relative changes in the bot's units and buildings.</summary>
    protected float ScoreGains(State startState, State endState, float forcesFactor, float buildingsFactor)
    {
        var forces = RelativeChange(startState.GetForces(Owner), endState.GetForces(Owner));
        var buildings = RelativeChange(startState.CountBuildings(Owner), endState.CountBuildings(Owner));
        debugger?.SetScores(forces, forces * forcesFactor, buildings, buildings * buildingsFactor, 0, 0);
        return forces * forcesFactor + buildings * buildingsFactor;
    }

    private static float RelativeChange(float from, float to) => (to - from) / (from == 0 ? 1 : from);

    private bool HasPlannedSendArrived(State state, Command command)
    {
        foreach (ref readonly var group in state.Groups)
        {
            if (group is { CreationTimestamp: 0, IsReachedEnd: true } && group.Owner == Owner && group.Target == command.Subject.Id
                && Candidates.Contains(command.Objects, group.Source))
            {
                return true;
            }
        }

        return false;
    }
}
