using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Opens web addresses, and the pages that come with the game, in the system's browser. The system would as readily start a
/// program or open any file, so everything else is refused.
/// </summary>
internal sealed class Browser(string contentDirectory)
{
    private readonly string _pagesRoot =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentDirectory)) + Path.DirectorySeparatorChar;

    public void Open(string address)
    {
        if (Vet(address) is not { } safeAddress)
        {
            Log.Warning($"'{address}' was not opened: it is neither a web address nor one of the game's pages.");
        }
        else if (!SDL_OpenURL(safeAddress))
        {
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
        }
    }

    /// <summary>The address, escaped, or none if it must not be opened. A page is given by its full path or file address.</summary>
    public string? Vet(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return null;
        }

        if (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        {
            return uri.AbsoluteUri;
        }

        // Only a page that exists has a path that is sure to be valid, and one on another machine is not even looked for.
        if (uri is not { IsFile: true, IsUnc: false } || !File.Exists(uri.LocalPath))
        {
            return null;
        }

        var path = Path.GetFullPath(uri.LocalPath);
        var isOwnPage = path.StartsWith(_pagesRoot, StringComparison.Ordinal) && Path.GetExtension(path) == ".html";
        return isOwnPage ? new Uri(path).AbsoluteUri : null;
    }
}
