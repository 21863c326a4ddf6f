/*
 * Reads a settings file and refuses it when the profile name, the AES pair or an address cannot be
 * used. Read checks them in that order, and ContentFile.Require names the field at fault. The
 * record that was read stays as it was: the result is a copy with its addresses normalised.
 * StandIns then picks the profile file by Profile and hands Services on.
 */
namespace Publisher;

/// <summary>A settings file. With none, the stand-ins serve in their quiet profile and nothing leaves the machine.</summary>
public sealed record PublisherSettings
{
    /// <summary>
    /// Sixteen ASCII letters make sixteen bytes, which is the size of a 128-bit AES key and of an
    /// AES block, so one length serves both key and IV.
    /// </summary>
    internal const int AesLength = 16;

    /// <summary>How the stand-ins behave: the name of a file in content/publisher/profiles.</summary>
    public string Profile { get; init; } = "quiet";

    public ServiceSettings Services { get; init; } = new();

    /// <exception cref="ContentException">The file is missing or wrong.</exception>
    public static PublisherSettings Read(string path)
    {
        var file = new ContentFile(path);
        var settings = file.Read<PublisherSettings>();
        var given = settings.Services;
        // All is true of an empty text, hence the length test. The name becomes part of a file
        // path, so separators and dots must stay out of it.
        file.Require(
            settings.Profile.Length > 0 && settings.Profile.All(char.IsAsciiLetterOrDigit),
            "profile",
            "write the plain name of a profile, such as \"quiet\" or \"market\".");
        // The sum is zero only when both are empty, and StandIns then makes a fresh pair. A key
        // without an IV comes in here and fails on the IV.
        if (given.AesKey.Length + given.AesIv.Length > 0)
        {
            RequireAesText(file, "aesKey", given.AesKey);
            RequireAesText(file, "aesIv", given.AesIv);
        }

        return settings with
        {
            Services = given with
            {
                FileStorage = BaseAddress(file, "fileStorage", given.FileStorage),
                DateServer = BaseAddress(file, "dateServer", given.DateServer),
                VerificationService = BaseAddress(file, "verificationService", given.VerificationService),
                WebSite = BaseAddress(file, "webSite", given.WebSite),
                AppStore = BaseAddress(file, "appStore", given.AppStore),
                IosAppStore = BaseAddress(file, "iosAppStore", given.IosAppStore),
                PrivacyPage = given.PrivacyPage is { } privacy ? Address(file, "privacyPage", privacy).AbsoluteUri : null,
                TermsPage = given.TermsPage is { } terms ? Address(file, "termsPage", terms).AbsoluteUri : null,
            },
        };
    }

    private static void RequireAesText(ContentFile file, string field, string text) => file.Require(
        text.Length == AesLength && text.All(char.IsAscii),
        "services." + field,
        $"write {AesLength} ASCII letters, or leave out both aesKey and aesIv.");

    private static Uri Address(ContentFile file, string field, string text)
    {
        file.Require(
            Uri.TryCreate(text, UriKind.Absolute, out var address)
                && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true },
            "services." + field,
            "write an address that begins with https:// (http:// will do on this machine), or leave it out for the stand-in.");
        return address;
    }

    private static string BaseAddress(ContentFile file, string field, string text)
    {
        var address = Address(file, field, text);
        file.Require(address is { Query: "", Fragment: "" }, "services." + field, "paths are added to it, so end it before ? or #.");
        // AbsoluteUri ends a bare host with a slash. Without it, a path that begins with one can
        // be added and no slash is doubled.
        return address.AbsoluteUri.TrimEnd('/');
    }
}
