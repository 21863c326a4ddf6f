/*
 * Builds the campaign command, which picks one of two players and prints a JSON line for each
 * match. The matches come from a lazy sequence, so a match is played only when Print asks for it,
 * and its line is out before the next one begins.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Workbench.Campaign;

internal static class CampaignCommand
{
    /// <summary>
    /// Turns BotSends into "bot_sends" and MatchResult.Win into "win"; without the converter the
    /// result would be written as a number.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    public static Command Create()
    {
        var player = new Option<string>("--player") { Description = "Who plays.", DefaultValueFactory = _ => "steady" };
        player.AcceptOnlyFromAmong("steady", "idle");
        var seed = new Option<int>("--seed") { Description = "The same seed repeats a run.", DefaultValueFactory = _ => 1 };
        var content = new Option<DirectoryInfo>("--content") { Description = "A content folder to try in place of the game's own." };
        content.AcceptExistingOnly();
        var command = new Command("campaign", "Plays all the levels by pointer gestures, and prints a JSON line for each match.")
        {
            player, seed, content,
        };
        command.SetAction(line =>
        {
            var options = new HeadlessOptions { Seed = line.GetValue(seed) };
            // Without the option the value is null, and the directory that the options already
            // hold stays.
            options = options with { ContentDirectory = line.GetValue(content)?.FullName ?? options.ContentDirectory };
            return Print(line.GetValue(player) == "idle" ? CampaignRun.Idle(options) : CampaignRun.Steady(options));
        });
        return command;
    }

    private static int Print(IEnumerable<MatchRecord> matches)
    {
        // The try has to enclose the loop, because the iterators' bodies run only while they are
        // enumerated. Lines printed before a failure stay.
        try
        {
            foreach (var match in matches)
            {
                Console.WriteLine(JsonSerializer.Serialize(match, Format));
            }

            return 0;
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
