/*
 * Reads the seed, the length and the profile, then has SoakRun play each chosen profile in turn
 * and prints the figures that it counted. Each profile gets fresh options but the same seed and
 * the full number of minutes, so the defaults play 20 minutes of game time in all.
 */
using System.CommandLine;
using Publisher;

namespace Workbench.Soak;

internal static class SoakCommand
{
    /// <summary>
    /// Serves both as the list of accepted names and as the order of play.
    /// </summary>
    private static readonly string[] Profiles = ["quiet", "market"];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed repeats a run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Of game time, in each profile.", DefaultValueFactory = _ => 10 };
        var only = new Option<string>("--profile") { Description = "Plays in one profile instead of both." };
        only.AcceptOnlyFromAmong(Profiles);
        var command = new Command("soak", "Plays at random, and stops at the first thing that must never happen.") { seed, minutes, only };
        command.SetAction(line =>
        {
            // Without --profile the value is null, and both are played.
            foreach (var profile in line.GetValue(only) is { } name ? [name] : Profiles)
            {
                Console.WriteLine($"profile: {profile}");
                var options = new HeadlessOptions { Seed = line.GetValue(seed), Settings = new PublisherSettings { Profile = profile } };
                foreach (var (figure, count) in SoakRun.Play(options, line.GetValue(minutes)).Counts)
                {
                    Console.WriteLine($"{figure}: {count}");
                }
            }
        });
        return command;
    }
}
