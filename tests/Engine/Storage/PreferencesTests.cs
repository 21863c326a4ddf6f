/*
 * Checks that preferences survive relaunches, failed writes and damaged files. Launch plays one
 * run of the game: it opens the file, lets the test act on the store and flushes, so the next
 * Launch shows what was kept. Saved looks at the file itself, and Eventually polls it where a
 * write happens in its own time.
 */
namespace Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly LogRecorder _log = new();

    private string SavePath => _folder.PathOf("prefs.json");

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void EveryValueComesBackAtTheNextLaunchWithItsOwnType()
    {
        // A subnormal, NaN and an infinity are included because JSON has no number form for the
        // last two and careless formatting loses the first.
        float[] floats = [0.1f, -1e-40f, float.MaxValue, float.NaN, float.NegativeInfinity];
        Launch(store =>
        {
            store.SetString("count", "replaced");
            // The key changes its type here, so the string must vanish: later only GetInt finds
            // it, and the other getters return their defaults.
            store.SetInt("count", int.MinValue);
            store.SetString("名\"字", "张三\n\\");
            // Half of a surrogate pair has no valid encoding, so it comes back as U+FFFD.
            store.SetString("half", "a\uD83Db");
            Array.ForEach(floats, value => store.SetFloat($"{value}", value));
        });

        Launch(store =>
        {
            Assert.Equal((int.MinValue, 7f, "none"), (store.GetInt("count"), store.GetFloat("count", 7), store.GetString("count", "none")));
            Assert.Equal(("张三\n\\", "a\uFFFDb"), (store.GetString("名\"字"), store.GetString("half")));
            Assert.Equal(floats, floats.Select(value => store.GetFloat($"{value}")));
        });
        Assert.Empty(_log.Problems);
    }

    [Fact]
    public void ChangesReachTheDiskUnaskedButOnlyInWholeFrames()
    {
        using var file = new PreferenceFile(_folder.Path);
        var store = new Preferences(file);
        store.SetInt("first", 1);
        store.EndFrame(10);
        // Set after the frame ended, so even the explicit Save must write only what the last whole
        // frame held.
        store.SetInt("paid", 1);
        store.Save();
        Eventually.Holds(() => Saved("first"));
        Assert.False(Saved("paid"));

        store.SetInt("granted", 1);
        store.EndFrame(10.01);
        Eventually.Holds(() => Saved("paid"));
        // Both keys belong to one frame, so once one is on the disk the other must be there too.
        Assert.True(Saved("granted"));

        store.SetInt("last", 1);
        // No Save asks for this change; the ends of frames at 10.02 and 10.9 must be enough to
        // write it.
        store.EndFrame(10.02);
        store.EndFrame(10.9);
        Eventually.Holds(() => Saved("last"));
    }

    /// <summary>
    /// Five of the texts are unusable as a whole, so both values come from the spare copy. In the
    /// last one coins is readable and keeps its 5, and only level is filled in.
    /// </summary>
    [Theory]
    [InlineData("", 100)]
    [InlineData("""{"ints": {"coins": 1""", 100)]
    [InlineData("null", 100)]
    [InlineData("""{"ints": []}""", 100)]
    [InlineData("""{"coins": 5}""", 100)]
    [InlineData("""{"ints": {"coins": 5, "level": "three"}}""", 5)]
    public void ADamagedSaveIsSetAsideAndMadeGoodFromTheSpareCopy(string damaged, int coins)
    {
        Launch(store =>
        {
            store.SetInt("coins", 100);
            store.SetInt("level", 3);
        });

        // Twice, as the first recovery must leave a spare copy for the second.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(SavePath, damaged);
            Launch(store => Assert.Equal((coins, 3), (store.GetInt("coins"), store.GetInt("level"))));
            // The first launch repaired the save, so this one must read it without setting another
            // file aside.
            Launch(store => Assert.Equal((coins, 3), (store.GetInt("coins"), store.GetInt("level"))));
            Assert.Equal(damaged, File.ReadAllText(_folder.PathOf($"prefs.unreadable-{time}.json")));
            Assert.Equal(time, _log.Problems.Count(problem => problem.Contains("set aside")));
        }
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSaveAndIsTriedAgain()
    {
        Launch(store => store.SetInt("old", 1));
        // A directory with this name blocks the temporary file, so the write fails before it
        // reaches the real save.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Launch(store =>
        {
            store.SetInt("new", 1);
            store.Flush();
            Assert.Contains("could not be saved", Assert.Single(_log.Problems));
            Assert.True(Saved("old") && !Saved("new"));

            // Nothing more is called on the store, so it must retry by itself.
            obstacle.Delete();
            Eventually.Holds(() => Saved("new"));
        });
    }

    [Fact]
    public void NothingBringsKeysBackAfterAWipe()
    {
        Launch(store => store.SetInt("coins", 100));
        Launch(store =>
        {
            store.SetInt("coins", 200);
            store.EndFrame(1);
            store.Wipe();
            // Keys set after a wipe are dropped for the rest of the run, although Launch still
            // flushes.
            store.SetString("last-launch", "written by the final pause");
        });

        Launch(store => Assert.Empty(store.Keys));
        // The damage sends the store to its spare copy, which must not bring the coins back
        // either.
        File.WriteAllText(SavePath, "damaged");
        Launch(store => Assert.Empty(store.Keys));
    }

    private bool Saved(string key) => File.Exists(SavePath) && File.ReadAllText(SavePath).Contains($"\"{key}\"");

    private void Launch(Action<Preferences> play)
    {
        using var file = new PreferenceFile(_folder.Path);
        var store = new Preferences(file);
        play(store);
        store.Flush();
    }
}
