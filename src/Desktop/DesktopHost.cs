/*
 * Builds the game's Host from the launch options, reading publisher settings from a file only if
 * one was named.
 */
using Publisher;

namespace Desktop;

/// <summary>What a desktop offers the game.</summary>
internal static class DesktopHost
{
    public static Host Create(LaunchOptions options, Preferences preferences)
    {
        var settings = options.SettingsFile is { } path ? PublisherSettings.Read(path) : new PublisherSettings();
        var host = new Host
        {
            Seed = options.Seed ?? Random.Shared.Next(),
            Preferences = preferences,
            KeyStore = new KeyStore(options.DataDirectory),
        };
        // The browser needs the host's own ContentDirectory, so OpenUrl is filled in once the host
        // exists.
        return (host with { OpenUrl = new Browser(host.ContentDirectory).Open }).WithStandIns(settings);
    }
}
