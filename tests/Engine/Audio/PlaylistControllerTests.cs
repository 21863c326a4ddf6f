/*
 * Checks music playback in a runtime built for each test: the host's seed alone picks the song,
 * and destroying the controller ends its music and fade without touching the next controller.
 * StartMusic does the shared setup, registering a list of three songs and starting it.
 */
namespace Tests;

public sealed class PlaylistControllerTests
{
    [Fact]
    public void TheSeedChoosesTheSong()
    {
        var songs = Enumerable.Range(0, 12).Select(SongFor).ToList();

        Assert.Equal([0, 1, 2], songs.Distinct().Order());
        Assert.Equal(songs, Enumerable.Range(0, 12).Select(SongFor));

        static int SongFor(int seed)
        {
            using var runtime = new Runtime(new Host { Seed = seed });
            StartMusic(runtime).PlayRandomSong();
            return runtime.Audio.Music.SongIndex;
        }
    }

    [Fact]
    public void ItReportsSongEndsAndLeavesNeitherMusicNorAFadeBehind()
    {
        using var runtime = new Runtime(new Host());
        var controller = StartMusic(runtime);
        var ends = 0;
        controller.SongEnded += () => ends++;
        runtime.Audio.Advance(2);
        controller.FadeTo(0.2f, 1);

        controller.Destroy();
        runtime.Step(0.1);
        Assert.True(runtime.Audio.Music.IsPaused);
        var successor = StartMusic(runtime);
        runtime.Audio.Advance(2);

        // The count stays at 1 although the audio advanced twice, because the handler hangs on the
        // destroyed controller. Volume 1 shows that the fade towards 0.2 did not carry over.
        Assert.Equal((1, 1f, false), (ends, successor.Volume, runtime.Audio.Music.IsPaused));
    }

    private static PlaylistController StartMusic(Runtime runtime)
    {
        var song = new Score("song", [new Note(new Instrument([new Overtone(1, 1)]), 0, 1, 440)]);
        runtime.Audio.Music.AddPlaylist("list", [song, song, song]);
        var controller = runtime.Scenes.Lasting.Add(new PlaylistController());
        controller.StartPlaylist("list");
        return controller;
    }
}
