/*
 * Freezes the live battle into plain data, so that a simulation can read models instead of live
 * objects. Take builds it in one go: buildings and groups become the starting State, while lanes
 * and capture results are worked out beforehand for the simulator to look up. A building's
 * position in the array serves as its id in the models and in both tables. ConvertToDecision goes
 * the other way, from the ids in a command back to live buildings.
 */
using Game.Battle.Entities;
using Game.Battle.Fighters;
using Game.Bots.Core;

namespace Game.Bots.Simulation;

/// <summary>All that a calculation may know of the live battle, copied on the main thread.</summary>
/// <param name="Buildings">The live buildings by id. Only the main thread may look into them.</param>
/// <param name="Lanes">By source and target: the mid-lines of the lanes that leave the owner's buildings.</param>
/// <param name="Captures">By building and player: how the building would grow under that player.</param>
public sealed record Snapshot(PlayerType Owner, State State, Building[] Buildings, Vector3[]?[,] Lanes, Building.StateInfo[,] Captures)
{
    /// <summary>
    /// The raw enum value is the column index, so the table needs one column more than the highest
    /// value.
    /// </summary>
    public const int PlayerCount = (int)PlayerType.Eighth + 1;

    private const float MiddleOfLane = 0.5f;

    public static Snapshot Take(PlayerType owner, Building[] buildings, double now)
    {
        // The models' clock starts at zero, and buildings and groups get the same now so that both
        // describe one moment.
        var state = new State(ModelBuildings(buildings, now), ModelGroups(buildings, now), timestamp: 0);
        return new Snapshot(owner, state, buildings, TraceLanes(owner, buildings), TabulateCaptures(buildings));
    }

    public BotV3.Decision ConvertToDecision(Command command) => command.Type == BotV3.DecisionType.Wait
        ? default
        : new(Buildings[command.Subject.Id], command.Type, Array.ConvertAll(command.Objects, source => Buildings[source.Id]));

    private static List<BuildingModel> ModelBuildings(Building[] buildings, double now)
    {
        var models = new List<BuildingModel>(buildings.Length);
        foreach (var building in buildings)
        {
            var growth = building.CurrentStateInfo;
            // Id is the count before adding, which equals the index. Subtracting now puts the last
            // block on the models' clock: one from 3 seconds ago becomes -3, so whatever is left
            // of it still counts.
            models.Add(new BuildingModel
            {
                Owner = building.Owner,
                SpawnRate = growth.SpawnRate,
                Id = models.Count,
                CurrentPopulation = building.CurrentPopulation,
                SpawnLimit = growth.SpawnLimit,
                FighterSpeed = building.FighterSpeed,
                Position = building.Object.Position,
                LastActionTimestamp = (float)(building.LastBlockTimestamp - now),
                BurstDelay = building.BurstDelay,
                BurstWidth = building.BurstWidth,
            });
        }

        return models;
    }

    private static List<GroupModel> ModelGroups(Building[] buildings, double now)
    {
        List<GroupModel> models = [];
        foreach (var group in FighterGroupsSystem.GetActiveGroups())
        {
            var (source, target) = (GetBuildingId(buildings, group.Source), GetBuildingId(buildings, group.Target));
            if (source < 0 || target < 0)
            {
                continue;
            }

            // Waves that have not left yet are counted in their building, so none is to follow.
            var model = new GroupModel
            {
                Owner = group.Owner,
                Speed = group.Speed,
                Amount = group.Amount,
                Path = group.Path,
                Target = target,
                Source = source,
                LastBurstTimestamp = -1,
            };
            // The second argument is the distance covered so far: a group that left 2 seconds ago
            // at speed 3 starts 6 along its path.
            model.Init((float)group.StartTimestamp, (float)(now - group.StartTimestamp) * group.Speed, group.BurstDelay, group.BurstWidth);
            models.Add(model);
        }

        return models;
    }

    private static int GetBuildingId(Building[] buildings, Building b)
    {
        // IndexOf gives -1 for an absent building, which ModelGroups tests for, leaving such a
        // group out of the forecast.
        var id = Array.IndexOf(buildings, b);
        if (id < 0)
        {
            Log.Error("Building not exist", b.Object);
        }

        return id;
    }

    private static Vector3[]?[,] TraceLanes(PlayerType owner, Building[] buildings)
    {
        var lanes = new Vector3[]?[buildings.Length, buildings.Length];
        for (var source = 0; source < buildings.Length; source++)
        {
            for (var target = 0; target < buildings.Length; target++)
            {
                // An entry stays null if another player holds the source or GetPath finds no way,
                // and Simulator.Send ignores orders along it.
                if (buildings[source].Owner == owner && buildings[source].GetPath(buildings[target]) is { } lane)
                {
                    lanes[source, target] = Array.ConvertAll(lane, static node => node.GetPointByStep(MiddleOfLane));
                }
            }
        }

        return lanes;
    }

    private static Building.StateInfo[,] TabulateCaptures(Building[] buildings)
    {
        // The live buildings are asked about each possible captor now, because the simulator can
        // only look the answer up later.
        var captures = new Building.StateInfo[buildings.Length, PlayerCount];
        for (var id = 0; id < buildings.Length; id++)
        {
            for (var player = PlayerType.First; player <= PlayerType.Eighth; player++)
            {
                captures[id, (int)player] = buildings[id].AttackedStateInfo(player);
            }
        }

        return captures;
    }
}
