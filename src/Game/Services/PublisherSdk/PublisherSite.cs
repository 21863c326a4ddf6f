namespace Game.Services.PublisherSdk;

/// <summary>The pages that the game opens on the publisher's web site.</summary>
public static class PublisherSite
{
    public static string Page => Settings.WebSite + "/h-nd-11.html";

    public static string PrivacyPage => Settings.PrivacyPage ?? Page;

    public static string TermsPage => Settings.TermsPage ?? Page;

    private static ServiceSettings Settings => Runtime.Current.Host.Settings;
}
