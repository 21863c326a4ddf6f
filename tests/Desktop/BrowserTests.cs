/*
 * Checks which addresses Browser.Vet passes on in a normalised form, and which it refuses by
 * returning null.
 */
using Desktop;

namespace Tests;

public sealed class BrowserTests
{
    [Fact]
    public void OnlyWebAddressesAndTheGamesOwnPagesAreOpened()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.PathOf("content"));
        // The script and the neighbouring page really exist, so their refusal cannot be put down
        // to a missing file.
        Array.ForEach(["content/a page.html", "content/tool.sh", "content-other.html"], name => File.WriteAllText(folder.PathOf(name), ""));
        var browser = new Browser(folder.PathOf("content"));
        var page = new Uri(folder.PathOf("content/a page.html")).AbsoluteUri;

        Assert.Equal("https://example.com/a%20b?c=%22d%22", browser.Vet("HTTPS://example.com/a b?c=\"d\""));
        // A page may be given as a file URI or as a plain path; both come out as the same URI.
        Assert.Equal((page, page), (browser.Vet(page), browser.Vet(folder.PathOf("content/a page.html"))));
        // "content-other.html" begins with the content folder's name, so comparing bare prefixes
        // would let it in. The last entry tries to reach the same page through an encoded "../".
        string[] refused =
        [
            "", "--help", "calc.exe", "javascript:alert(1)", "smb://example.com/a.html",
            "file://example.com/share/a.html", "file:///a%00.html",
            folder.PathOf("content/tool.sh"),
            folder.PathOf("content/missing.html"),
            folder.PathOf("content-other.html"),
            page.Replace("a%20page.html", "..%2Fcontent-other.html"),
        ];
        Assert.All(refused, address => Assert.Null(browser.Vet(address)));
    }
}
