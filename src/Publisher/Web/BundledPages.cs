namespace Publisher.Web;

/// <summary>The pages that come with the game, in place of the web site and the app stores that have no address.</summary>
internal sealed class BundledPages(string directory)
{
    public string Resolve(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !StandInServer.Serves(address))
        {
            return url;
        }

        var page = address.AbsolutePath == "/h-nd-11.html" ? "privacy.html" : "store.html";
        return new Uri(Path.GetFullPath(Path.Combine(directory, "pages", page))).AbsoluteUri;
    }
}
