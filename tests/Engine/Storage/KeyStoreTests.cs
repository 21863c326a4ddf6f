/*
 * Checks that a text protected under the folder's key file opens in another store on that folder,
 * and that a damaged text or a replaced key yields null instead of an exception.
 */
namespace Tests;

public sealed class KeyStoreTests
{
    [Fact]
    public void OnlyTheSameKeyOpensAnUnalteredText()
    {
        using var data = new TemporaryFolder();
        var keyFile = data.PathOf("keystore.key");
        var box = new KeyStore(data.Path).Protect("secret 秘密");
        var store = new KeyStore(data.Path);

        Assert.Equal("secret 秘密", store.Unprotect(box));
        Assert.NotEqual(box, store.Protect("secret 秘密"));
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(keyFile) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        // The swap picks B where the character is A, so the text does change. The other cases are
        // cut short, too long or never protected.
        string[] damaged = [box[..^8] + (box[^8] == 'A' ? 'B' : 'A') + box[^7..], box[..15], box + "!", "secret"];
        Assert.All(damaged, text => Assert.Null(store.Unprotect(text)));

        File.WriteAllText(keyFile, "cut short");
        store = new KeyStore(data.Path);
        Assert.Null(store.Unprotect(box));
        // The store goes on with a new key, which later stores on the folder must find.
        var next = store.Protect("again");
        Assert.Null(store.Unprotect(box));
        Assert.Equal("again", new KeyStore(data.Path).Unprotect(next));
    }
}
