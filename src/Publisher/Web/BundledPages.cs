namespace Publisher.Web;

/// <summary>The pages that come with the game, in place of the web site and the app stores that have no address.</summary>
internal sealed class BundledPages
{
    private readonly string _privacy;
    private readonly string _store;

    /// <exception cref="ContentException">A page is missing or cut short, which a browser would not tell.</exception>
    public BundledPages(string directory)
    {
        _privacy = AddressOfWhole(directory, "privacy.html", ending: "</html>");
        _store = AddressOfWhole(directory, "store.html", ending: "</html>");
        AddressOfWhole(directory, "page.css", ending: "}");
    }

    public string Resolve(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !StandInServer.Serves(address))
        {
            return url;
        }

        return address.AbsolutePath == "/h-nd-11.html" ? _privacy : _store;
    }

    private static string AddressOfWhole(string directory, string name, string ending)
    {
        var file = ContentFile.In(directory, Path.Combine("pages", name));
        file.Require(file.ReadText().TrimEnd().EndsWith(ending, StringComparison.Ordinal), "", $"does not end with {ending}; restore it.");
        return new Uri(Path.GetFullPath(file.Path)).AbsoluteUri;
    }
}
