namespace Engine;

/// <summary>
/// The web addresses, keys and ids of outside services. An address has no closing slash. One that is not set lies under
/// <see cref="NoDomain"/>, which no network resolves, so that a host may answer for it in the process.
/// </summary>
public sealed record ServiceSettings
{
    public const string NoDomain = ".invalid";

    public string FileStorage { get; init; } = "https://storage" + NoDomain;

    /// <summary>Any web server; only the Date header of its root is read.</summary>
    public string DateServer { get; init; } = "https://date" + NoDomain;

    public string VerificationService { get; init; } = "https://verification" + NoDomain;

    /// <summary>The publisher's web site, which has the privacy page.</summary>
    public string WebSite { get; init; } = "https://site" + NoDomain;

    /// <summary>Set where the privacy policy is not at its usual place on <see cref="WebSite"/>.</summary>
    public string? PrivacyPage { get; init; }

    /// <summary>Set where the terms are not on the privacy policy's usual page.</summary>
    public string? TermsPage { get; init; }

    public string AppStore { get; init; } = "https://store" + NoDomain;

    public string IosAppStore { get; init; } = "https://ios-store" + NoDomain;

    /// <summary>The identifier under which <see cref="AppStore"/> lists the application.</summary>
    public string ApplicationId { get; init; } = "local.application";

    /// <summary>Sixteen ASCII letters, as is <see cref="AesIv"/>: what the file storage's credential is encrypted with.</summary>
    public string AesKey { get; init; } = "";

    public string AesIv { get; init; } = "";

    public string AnalyticsAppId { get; init; } = "";

    public string AnalyticsChannel { get; init; } = "";

    public string CrashReportAppId { get; init; } = "";

    public string AttributionDevKey { get; init; } = "";

    public string AttributionAppId { get; init; } = "";

    public AdPlacements Placements { get; init; } = new();
}

/// <summary>The ad placement ids of the publisher account.</summary>
public sealed record AdPlacements(
    string Banner = "",
    string InterstitialSound = "",
    string InterstitialHome = "",
    string InterstitialPlayAgain = "",
    string FullScreenPause = "",
    string FullScreenFailure = "",
    string FullScreenSuccess = "",
    string RewardNextLevel = "");
