namespace Desktop;

/// <summary>What a desktop offers the game.</summary>
internal static class DesktopHost
{
    public static Host Create(LaunchOptions options, Preferences preferences)
    {
        var host = new Host { Seed = options.Seed ?? Random.Shared.Next(), Preferences = preferences };
        return host with { OpenUrl = new Browser(host.ContentDirectory).Open };
    }
}
