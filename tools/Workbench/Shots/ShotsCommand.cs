/*
 * Turns the command line into a call of Album.Fill. The names that --only accepts come from the
 * album's own list, so a tour added there is accepted here too. Without the option the value is
 * null, which Fill takes as all tours.
 */
using System.CommandLine;

namespace Workbench.Shots;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Takes one tour instead of all." };
        only.AcceptOnlyFromAmong([.. Album.TourNames]);
        var command = new Command("shots", "Plays through the game and writes a PNG of every screen and dialog.") { directory, only };
        command.SetAction(line => new Album(line.GetRequiredValue(directory)).Fill(line.GetValue(only)));
        return command;
    }
}
