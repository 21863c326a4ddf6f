/*
 * Predicts how a battle unfolds: orders turn building populations into groups, and time steps
 * carry those groups to their targets. ExecuteCommand and TraceState copy the lists first, whereas
 * Move and Trace alter the lists they are given and put those same lists in the result. A
 * building's Id is its index in the list, in the snapshot's tables and in a group's Source and
 * Target, so the order must not change.
 */
using System.Runtime.InteropServices;
using Game.Battle.Entities;
using Game.Bots.Core;
using Game.Bots.Debug;

namespace Game.Bots.Simulation;

/// <summary>
/// Plays the modelled battle forward in coarse steps; it knows nothing of towers. The operations on a <see cref="State"/> return a new
/// one, and those on lists change the lists.
/// </summary>
public sealed class Simulator(
    Snapshot snapshot, int fightersInSegment, bool isConsiderGroupToGroupIntersection, BotDebugger? debugger = null)
{
    /// <summary>
    /// The limit holds per group and Trace call, whatever the step's length: 12 units land as 5, 5
    /// and 2.
    /// </summary>
    private const float ArrivalsPerStep = 5;

    private readonly Clashes? _clashes = isConsiderGroupToGroupIntersection ? new Clashes(fightersInSegment) : null;

    public State ExecuteCommand(State state, Command command) => Move(state.CopyBuildings(), state.CopyGroups(), state.Timestamp, command);

    public State TraceState(State state, float step) => Trace(state.CopyBuildings(), state.CopyGroups(), state.Timestamp, step);

    internal State Move(List<BuildingModel> buildings, List<GroupModel> groups, float timestamp, Command command)
    {
        if (command.Type != BotV3.DecisionType.Wait)
        {
            debugger?.SetTarget(snapshot.Buildings[command.Subject.Id]);
            foreach (var source in command.Objects)
            {
                // Send takes the population from the command's model and overwrites the list entry
                // with it, so the command must be built from this same state.
                Send(buildings, groups, timestamp, source, command.Subject.Id);
            }
        }

        return new State(buildings, groups, timestamp);
    }

    internal State Trace(List<BuildingModel> buildings, List<GroupModel> groups, float timestamp, float step)
    {
        // Spans look into the lists' own storage, so no element may be added or removed during the
        // step.
        var buildingSpan = CollectionsMarshal.AsSpan(buildings);
        var groupSpan = CollectionsMarshal.AsSpan(groups);
        timestamp += step;
        // Groups move and clash before landing, and growth comes last because releases and
        // landings stamp LastActionTimestamp, which holds it back.
        CalculateGroupsMoving(groupSpan, step);
        CalculateBuildingsToGroupAmount(buildingSpan, groupSpan, timestamp);
        CalculateGroupToBuildingsAmount(buildingSpan, groupSpan, timestamp);
        UpdateSpawnBuildings(buildingSpan, timestamp, step);
        debugger?.DrawStep(timestamp, groups, buildings);
        return new State(buildings, groups, timestamp);
    }

    private static void CalculateBuildingsToGroupAmount(Span<BuildingModel> buildings, Span<GroupModel> groups, float timestamp)
    {
        foreach (ref var group in groups)
        {
            ref var source = ref buildings[group.Source];
            if (group.TargetAmount > 0 && timestamp - group.LastBurstTimestamp >= group.BurstDelay
                && source.CurrentPopulation > 0 && source.Owner == group.Owner)
            {
                // What the building cannot cover is written off: with 30 owed, 20 at home and
                // waves of 8, 8 leave and 12 stay owed, not 22.
                var release = MathF.Min(group.TargetAmount, source.CurrentPopulation);
                var wave = MathF.Min(release, GroupModel.WaveSize);
                source.CurrentPopulation -= wave;
                source.LastActionTimestamp = timestamp;
                group.Amount += wave;
                group.TargetAmount = release - wave;
                group.LastBurstTimestamp = timestamp;
            }
        }
    }

    private static void UpdateSpawnBuildings(Span<BuildingModel> buildings, float timestamp, float step)
    {
        foreach (ref var building in buildings)
        {
            // Block time left at the end of the step comes off the growing time, so a building
            // touched in this step grows only if the step outlasts the whole block.
            var blocked = float.MaxNative(Population.BLOCK_POPULATION_SECONDS - (timestamp - building.LastActionTimestamp), 0);
            var grown = building.SpawnRate * float.MaxNative(step - blocked, 0);
            building.CurrentPopulation = float.MinNative(building.CurrentPopulation + grown, building.SpawnLimit);
        }
    }

    private void Send(List<BuildingModel> buildings, List<GroupModel> groups, float timestamp, BuildingModel source, int target)
    {
        debugger?.SetSource(snapshot.Buildings[source.Id]);
        // Lanes exist only for buildings that the snapshot's owner held when it was taken, so an
        // order from any other, even one captured within the simulation, changes nothing.
        if (snapshot.Lanes[source.Id, target] is not { } lane)
        {
            return;
        }

        // With waves of 8, a population of 20 sends 8 now and owes 12, 10 sends 2 and owes 8, and
        // 6 sends none and owes 6. Trace releases the owed part, a wave per BurstDelay at most.
        var first = Math.Clamp(source.CurrentPopulation - GroupModel.WaveSize, 0, GroupModel.WaveSize);
        var rest = source.CurrentPopulation - first;
        var group = new GroupModel
        {
            Owner = source.Owner,
            Speed = source.FighterSpeed,
            Amount = first,
            Path = lane,
            Target = target,
            Source = source.Id,
            TargetAmount = rest,
            LastBurstTimestamp = timestamp,
        };
        group.Init(timestamp, 0, source.BurstDelay, source.BurstWidth);
        groups.Add(group);
        buildings[source.Id] = source with { CurrentPopulation = rest, LastActionTimestamp = timestamp };
    }

    private void CalculateGroupsMoving(Span<GroupModel> groups, float step)
    {
        foreach (ref var group in groups)
        {
            group.AccumPath(group.Speed * step);
        }

        _clashes?.Resolve(groups);
    }

    private void CalculateGroupToBuildingsAmount(Span<BuildingModel> buildings, Span<GroupModel> groups, float timestamp)
    {
        foreach (ref var group in groups)
        {
            // An empty group is passed over but stays in the list, since waves may still join it.
            if (group is not { Amount: > 0, IsReachedEnd: true })
            {
                continue;
            }

            var arrivals = MathF.Min(group.Amount, ArrivalsPerStep);
            ref var target = ref buildings[group.Target];
            if (target.Owner == group.Owner)
            {
                target.CurrentPopulation += arrivals;
            }
            else if (target.CurrentPopulation >= arrivals)
            {
                target.CurrentPopulation -= arrivals;
            }
            else
            {
                // Attackers must outnumber the defenders: 5 against 5 leaves an empty building
                // with its old owner, while 5 against 3 takes it with 2 plus
                // SPAWN_AMOUNT_ON_OCCUPATION.
                var growth = snapshot.Captures[group.Target, (int)group.Owner];
                (target.Owner, target.SpawnRate, target.SpawnLimit) = (group.Owner, growth.SpawnRate, growth.SpawnLimit);
                target.CurrentPopulation = arrivals - target.CurrentPopulation + Population.SPAWN_AMOUNT_ON_OCCUPATION;
            }

            target.LastActionTimestamp = timestamp;
            group.Amount -= arrivals;
        }
    }
}
