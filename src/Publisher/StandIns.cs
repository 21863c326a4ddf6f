using System.Security.Cryptography;
using Publisher.Sdk;
using Publisher.Web;

namespace Publisher;

/// <summary>Gives a host all that lies outside the program: a handset with the publisher's SDK, the web services and their pages.</summary>
public static class StandIns
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    /// <summary>The host's own handset still does the vibrating, and its browser opens the pages.</summary>
    /// <exception cref="ContentException">A file of the stand-ins is missing or wrong.</exception>
    public static Host WithStandIns(this Host host, PublisherSettings settings)
    {
        var directory = Path.Combine(host.ContentDirectory, "publisher");
        var profile = Profile.Read(directory, settings.Profile);
        var services = settings.Services.AesKey.Length > 0
            ? settings.Services
            : settings.Services with { AesKey = FreshSecret(), AesIv = FreshSecret() };
        var pages = new BundledPages(directory);
        return host with
        {
            Settings = services,
            Handset = new StandInHandset(host.Handset, profile, services),
            Network = new StandInNetwork(new StandInServer(directory, profile, services, credential: FreshSecret())),
            OpenUrl = url => host.OpenUrl(pages.Resolve(url)),
        };
    }

    private static string FreshSecret() => RandomNumberGenerator.GetString(Letters, PublisherSettings.AesLength);
}
