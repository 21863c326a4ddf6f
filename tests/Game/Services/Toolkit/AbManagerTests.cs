/*
 * Tests AbManager on small zip bundles that Pack writes into a temporary content folder. The
 * constructor builds the runtime on that folder and packs a manifest in which props depends on
 * words, so loading a crate also reads the text bundle. The tests then change, delete or damage
 * files to tell a bundle kept in memory from one that is read again or refused.
 */
using System.IO.Compression;
using Engine.Assets.Bundles;
using Game.Services.Toolkit;

namespace Tests;

public sealed class AbManagerTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly LogRecorder _log = new();
    private readonly Runtime _runtime;

    public AbManagerTests()
    {
        _runtime = new Runtime(new Host { ContentDirectory = Directory.CreateDirectory(_folder.PathOf("data")).FullName });
        Pack("data/Android", "AssetBundleManifest.manifest", """{ "dependencies": { "props": ["words"] } }""");
        Pack("data/props", "Crate.object", """{ "name": "Crate", "children": [{ "name": "Lid" }] }""");
        Pack("data/words", "Motto.txt", "Onward");
    }

    private static AbManager Manager => AbManager.GetInstance();

    public void Dispose()
    {
        _runtime.Dispose();
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ABundleIsReadOnceWithItsDependenciesAndKeptUntilItIsUnloaded()
    {
        var crate = Manager.LoadRes<SceneObject>("props", "Crate")!;
        // Both files change after the first load, so what is loaded before the unloading can come
        // only from memory: Onward still, not Back.
        Pack("data/words", "Motto.txt", "Back");
        File.Delete(_folder.PathOf("data/props"));

        Assert.Equal("Lid", crate.Children.Single().Name);
        Assert.NotSame(crate, Assert.IsType<SceneObject>(Manager.LoadRes("props", "Crate")));
        Assert.Equal(new TextAsset("Onward"), Manager.LoadRes("words", "Motto"));
        Assert.Null(Manager.LoadRes<SceneObject>("words", "Motto"));

        Manager.Unload("never loaded");
        Manager.Unload("words");
        Assert.Equal(new TextAsset("Back"), Manager.LoadRes("words", "Motto"));
        // Checked before ClearAb, since the load that fails after it may log a problem.
        Assert.Empty(_log.Problems);

        Manager.ClearAb();
        Assert.Null(Manager.LoadRes("props", "Crate"));
    }

    [Fact]
    public void AnAsynchronousLoadHandsOverANewInstanceOrNone()
    {
        List<object?> received = [];
        Manager.LoadResAsync<TextAsset>("words", "Motto", received.Add);
        Manager.LoadResAsync("words", "Missing", received.Add);
        Manager.LoadResAsync("missing", "Motto", received.Add);
        // Even a failed load calls back only when a frame is stepped, and then with null.
        Assert.Empty(received);

        _runtime.Step(0.02);

        Assert.Equal([new TextAsset("Onward"), null, null], received);
        // Text assets compare by value, so the equality above cannot tell a new instance from a
        // shared one.
        Assert.NotSame(Manager.LoadRes("words", "Motto"), received[0]);
    }

    /// <summary>
    /// The first two names lead to a sound bundle beside the content folder. Its name begins with
    /// "data" too, so comparing the beginnings of paths without a separator would let it in.
    /// </summary>
    [Theory]
    [InlineData("../data-secret")]
    [InlineData("{folder}/data-secret")]
    [InlineData("no-zip")]
    [InlineData("bad-template")]
    public void ABundleThatIsOutsideTheFolderOrDamagedGivesNone(string name)
    {
        Pack("data-secret", "Motto.txt", "Secret");
        Pack("data/bad-template", "Motto.object", "{");
        File.WriteAllText(_folder.PathOf("data/no-zip"), "Motto");

        Assert.Null(Manager.LoadRes(name.Replace("{folder}", _folder.Path), "Motto"));
        Assert.Contains("cannot be loaded", Assert.Single(_log.Problems));
    }

    [Fact]
    public void TheManagerIsMadeAnewAfterItsObjectIsDestroyed()
    {
        var first = Manager;
        Assert.Same(first, Manager);

        first.Object.Destroy();

        Assert.NotSame(first, Manager);
        Assert.Same(_runtime.Scenes.Lasting, Manager.Object.Scene);
    }

    private void Pack(string bundle, string file, string text)
    {
        using var archive = new ZipArchive(File.Create(_folder.PathOf(bundle)), ZipArchiveMode.Create);
        // Disposal runs in reverse order, as it must: the writer flushes its entry before the
        // archive writes its directory.
        using var writer = new StreamWriter(archive.CreateEntry(file).Open());
        writer.Write(text);
    }
}
