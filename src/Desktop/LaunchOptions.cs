/*
 * Declares the command's options, ends with exit code 2 on a parse error, and otherwise invokes
 * the command, whose action packs the values into a record for the launch callback.
 */
using System.CommandLine;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataDirectory, string? SettingsFile, int? Seed, bool IsDebug)
{
    private const int UsageError = 2;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// would be empty, and the data would land relative to the working directory.
    /// </summary>
    private static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tarnis");

    /// <summary>Calls <paramref name="launch"/> unless the arguments are wrong or only ask for help. Gives the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var data = new Option<DirectoryInfo>("--data") { HelpName = "DIR", Description = "The folder for the save and the log." };
        var settings = new Option<FileInfo>("--settings") { HelpName = "FILE", Description = "A file of web addresses, keys and ids." };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Seeds the random source." };
        var debug = new Option<bool>("--debug") { Description = "Adds the debug panel and draws the gizmos." };
        var command = new RootCommand("Tarnis, a casual real-time strategy game.") { data, settings.AcceptExistingOnly(), seed, debug };
        // GetResult is null when --seed is not given, so Seed stays null and the host draws one,
        // while --seed 0 really means 0.
        command.SetAction(given => launch(new LaunchOptions(
            given.GetValue(data)?.FullName ?? DefaultDataDirectory,
            given.GetValue(settings)?.FullName,
            given.GetResult(seed)?.GetValueOrDefault<int>(),
            given.GetValue(debug))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"Tarnis: {error.Message} See --help.");
            return UsageError;
        }

        // With the default handler off, exceptions from launch pass through to the caller, which
        // picks the message and exit code.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
