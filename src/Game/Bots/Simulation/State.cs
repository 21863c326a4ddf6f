/*
 * Holds one step of the simulation: building and group models, the time and an optional
 * TargetReachTime. Copies of the struct share the same lists, so code that wants to change the
 * models takes CopyBuildings and CopyGroups first. The spans and counts read the shared lists
 * directly.
 */
using System.Runtime.InteropServices;
using Game.Battle.Entities;

namespace Game.Bots.Simulation;

/// <summary>The modelled battle at one moment. It keeps the lists that it is given.</summary>
public struct State(List<BuildingModel> buildings, List<GroupModel> groups, float timestamp)
{
    public const float NOT_DEFINED = -1;

    private readonly List<BuildingModel> _buildings = buildings;
    private readonly List<GroupModel> _groups = groups;

    public State(BuildingModel[] buildings, GroupModel[] groups, float timestamp)
        : this(buildings.ToList(), groups.ToList(), timestamp)
    {
    }

    /// <summary>Seconds since the snapshot.</summary>
    public float Timestamp { get; } = timestamp;

    /// <summary>
    /// A state built by a constructor starts undefined, including those the simulator returns, so
    /// the value does not carry over a step. default(State) skips the initializer and holds 0.
    /// </summary>
    public float TargetReachTime { get; private set; } = NOT_DEFINED;

    public readonly ReadOnlySpan<BuildingModel> Buildings => CollectionsMarshal.AsSpan(_buildings);

    public readonly ReadOnlySpan<GroupModel> Groups => CollectionsMarshal.AsSpan(_groups);

    public readonly List<BuildingModel> CopyBuildings() => [.. _buildings];

    public readonly List<GroupModel> CopyGroups() => [.. _groups];

    public readonly List<BuildingModel> GetMyBuildings(PlayerType owner) => _buildings.FindAll(building => building.Owner == owner);

    public readonly List<BuildingModel> GetNotMy(PlayerType owner) => _buildings.FindAll(building => building.Owner != owner);

    public readonly int CountBuildings(PlayerType owner)
    {
        var count = 0;
        foreach (ref readonly var building in Buildings)
        {
            count += building.Owner == owner ? 1 : 0;
        }

        return count;
    }

    /// <summary>The owner's units, at home and on the way.</summary>
    public readonly float GetForces(PlayerType owner)
    {
        // No unit counts twice, because waves not yet released are only in their building's
        // population: of 20 units with 8 sent, 8 are on the way and 12 at home.
        float atHome = 0, onTheWay = 0;
        foreach (ref readonly var building in Buildings)
        {
            atHome += building.Owner == owner ? building.CurrentPopulation : 0;
        }

        foreach (ref readonly var group in Groups)
        {
            onTheWay += group.Owner == owner ? group.Amount : 0;
        }

        return atHome + onTheWay;
    }

    /// <summary>
    /// On a struct this changes just the variable it is called on, not copies made earlier.
    /// </summary>
    public void SetTargetReachTime(float t) => TargetReachTime = t;
}
