/*
 * Starts the desktop game and turns failures into exit code 1. Play opens the save, log, runtime,
 * window and sound in that order and runs the loop; the usings close them in reverse. Startup,
 * data folder and content errors pass through Play to the outer catch, which prints them on one
 * line.
 */
using Desktop;
using Scenes;
using Scenes.Content;

try
{
    return LaunchOptions.Run(args, Play);
}
catch (Exception exception) when (exception is StartupException or DataFolderException or ContentException)
{
    Console.Error.WriteLine($"Tarnis: {exception.Message.ReplaceLineEndings(" ")}");
    return 1;
}

static int Play(LaunchOptions options)
{
    using var signals = new QuitSignals();

    // The save comes first: its lock also keeps a second copy of the game away from the log.
    using var save = new PreferenceFile(options.DataDirectory);
    using var log = new LogFile(options.DataDirectory);
    // The log is opened outside the try so that the catch can still write to it. By then the
    // sound, window and runtime are already disposed.
    try
    {
        var host = DesktopHost.Create(options, new Preferences(save));
        Log.Info($"Tarnis {host.Version}, seed {host.Seed}");
        var content = new GameContent(host.ContentDirectory);
        using var runtime = new GameLaunch(content) { IsDebug = options.IsDebug }.Start(host);
        using var window = new Window(content.Art["logo"]);
        using var sound = new SoundDevice(runtime.Audio);
        new GameLoop(runtime, window, sound, signals).Run();
        return 0;
    }
    catch (Exception exception) when (exception is not (StartupException or DataFolderException or ContentException))
    {
        Log.Error(exception);
        Console.Error.WriteLine($"Tarnis stopped on an error, which is described in {log.FilePath}.");
        return 1;
    }
}
