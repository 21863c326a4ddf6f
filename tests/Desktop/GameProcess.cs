/*
 * Starts the built game as a separate process on a given data folder, and lets a test watch it
 * from outside through its window, its log, its save, its standard error and its exit code. The
 * constructor launches the program at once; WaitForWindow then gives the GameWindow to click in,
 * and WaitForExit collects the result. Dispose ends the process if it is still running.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tests;

/// <summary>The real program, started as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly VirtualDisplay? _display;
    private readonly string _dataDirectory;
    private readonly Process _process;
    private readonly Task<string> _errors;

    public GameProcess(
        VirtualDisplay? display,
        string dataDirectory,
        string[]? options = null,
        string renderer = "raster",
        string? programDirectory = null)
    {
        _display = display;
        _dataDirectory = dataDirectory;
        var program = Path.Combine(programDirectory ?? BuildOutput.Of("Desktop"), "Tarnis.dll");
        // A null value leaves the variable out of the child's environment, so the game cannot pick
        // a Wayland session over the virtual display. Additional options follow the data folder.
        _process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data", dataDirectory, .. options ?? []])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["TARNIS_RENDERER"] = renderer,
            },
        })!;
        // Reading starts at once, since a full pipe would block the game. The task completes when
        // the stream ends, so its Result is asked for after the exit.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string Log => ReadDataFile("game.log");

    /// <summary>The text of the save as it is on the disk now.</summary>
    public string Save => ReadDataFile("prefs.json");

    /// <summary>What the save on the disk holds under a key, as text; null if nothing.</summary>
    public string? Saved(string key) => Save == ""
        ? null
        : JsonNode.Parse(Save)!.AsObject().Select(section => section.Value![key]?.ToString()).FirstOrDefault(value => value is not null);

    /// <summary>
    /// Needs a display. The wait also ends if the process exits, so a crash at the start fails at
    /// once with its error text and does not use up the patience.
    /// </summary>
    public GameWindow WaitForWindow()
    {
        var id = "";
        Eventually.Holds(() => _process.HasExited || (id = _display!.Xdotool("search", "--onlyvisible", "--name", "^Tarnis$")) != "");
        Assert.False(_process.HasExited, _process.HasExited ? _errors.Result : "");
        return new GameWindow(_display!, id);
    }

    public void Send(int signal) => Signal.Send(_process, signal);

    /// <summary>Gives the exit code and what was written to standard error.</summary>
    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Eventually.Patience), "The game did not exit.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        // Kill does not wait for the end; this makes sure the process is gone before the caller
        // cleans up the data folder.
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>
    /// Reads the disk anew at each call, and gives an empty text while the game has not yet written
    /// the file.
    /// </summary>
    private string ReadDataFile(string name)
    {
        var path = Path.Combine(_dataDirectory, name);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
