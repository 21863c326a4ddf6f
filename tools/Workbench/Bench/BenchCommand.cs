/*
 * Builds the "bench" command, which runs the groups of figures in the order of the table, or just
 * the one named by --only. The table supplies both the allowed names and the work, so a new group
 * needs only a new row.
 */
using System.CommandLine;

namespace Workbench.Bench;

internal static class BenchCommand
{
    private static readonly (string Name, Action Run)[] Benches =
    [
        ("battle", BattleBench.Run),
        ("planner", PlannerBench.Run),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs one group of figures instead of all." };
        only.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);
        var command = new Command("bench", "Measures speed and memory.") { only };
        command.SetAction(line =>
        {
            // Without --only the value is null, the first test holds for every row and all groups
            // run.
            foreach (var (_, run) in Benches.Where(bench => line.GetValue(only) is not { } name || bench.Name == name))
            {
                run();
            }
        });
        return command;
    }
}
