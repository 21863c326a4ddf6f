using Game.Bots.Core;
using Tarnis.Extensions;

namespace Game.Bots.Simulation;

/// <summary>Lists commands for both planners. The order settles ties: fewer sources, then the target, then the sources.</summary>
internal static class Candidates
{
    /// <summary>Every set of up to <paramref name="maxSources"/> of <paramref name="mine"/> to every target outside the set.</summary>
    public static List<Command> Sends(List<BuildingModel> mine, List<BuildingModel> targets, int maxSources, BotV3.DecisionType type)
    {
        List<Command> commands = [];
        for (var size = 1; size <= Math.Min(maxSources, mine.Count); size++)
        {
            BuildingModel[][] sourceSets =
                [.. MathExtensions.Combinations(size, mine.Count).Select(selection => Array.ConvertAll(selection, index => mine[index]))];
            foreach (var target in targets)
            {
                foreach (var sources in sourceSets)
                {
                    if (!Contains(sources, target.Id))
                    {
                        commands.Add(new Command(target, type, sources));
                    }
                }
            }
        }

        return commands;
    }

    public static bool Contains(ReadOnlySpan<BuildingModel> buildings, int id)
    {
        foreach (ref readonly var building in buildings)
        {
            if (building.Id == id)
            {
                return true;
            }
        }

        return false;
    }
}
