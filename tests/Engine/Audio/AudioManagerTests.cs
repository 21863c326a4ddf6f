/*
 * Checks the audio manager by its samples and its state, with no sound device. Each test has a
 * manager of its own, whose time moves only when the test calls Advance or records samples. Sounds
 * and songs are built from one plain sine tone, so that the expected peaks and lengths can be
 * worked out by hand.
 */
using Workbench.Sounds;

namespace Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Left and right samples alternate, so a second holds two for each step of the sample rate.
    /// </summary>
    private const int SamplesPerSecond = 2 * AudioManager.SampleRate;

    private static readonly Instrument Sine = new([new Overtone(1, 1)], Release: 0.05f);

    private readonly AudioManager _audio = new();

    [Fact]
    public void ASoundIsHeardAfterItsDelayAtItsVolumeAndPitch()
    {
        _audio.Add(new Sound(Beep("beep", 2), "bus"));
        _audio.Bus("bus").Volume = 0.5f;
        _audio.Play("beep", volume: 0.5f, pitch: 1.5f, delay: 0.5f);

        var samples = Recorder.Record(_audio, 2);

        // Stops at 0.48 seconds, just short of the delay of 0.5, to leave room for rounding.
        Assert.Equal(0, Peak(samples[..(int)(0.48f * SamplesPerSecond)]), 1e-6);
        // Taken from the second second, when the tone is steady. Even indexes are the left
        // channel.
        var left = samples[SamplesPerSecond..].Where((_, index) => index % 2 == 0).ToArray();
        // Sound and bus each halve the volume and each side carries the root of one half: 0.5 ×
        // 0.5 × 0.707 is about 0.177.
        Assert.Equal(0.25f * MathF.Sqrt(0.5f), Peak(left), 0.002);
        Assert.Equal(Peak(left), _audio.Level, 0.01);
        // Each rise through zero is one wave, and the tone of 100 a second at pitch 1.5 gives 150.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 149, 151);
    }

    [Theory]
    [InlineData(2, 0, 0.01f, 2)]
    [InlineData(8, 0.05f, 0, 1)]
    [InlineData(8, 0.045f, 0.01f, 4)]
    public void TwentyPlaysAreThinnedByTheVoicesAndTheGap(int voices, float gap, float secondsApart, int heard)
    {
        // In the third case the plays come at 0, 0.01 and so on to 0.19 seconds. A gap of 0.045
        // lets through those at 0, 0.05, 0.10 and 0.15, which makes four.
        _audio.Add(new Sound(Beep("beep", 2), "bus", voices, gap));
        for (var i = 0; i < 20; i++)
        {
            _audio.Play("beep", volume: 0.1f);
            _audio.Advance(secondsApart);
        }

        // They reach the mixer together, so their waves add up exactly.
        Assert.Equal(heard * 0.1f * MathF.Sqrt(0.5f), Peak(Recorder.Record(_audio, 0.5f)), 0.005);
    }

    [Fact]
    public void AnOverloadStaysBelowFullScale()
    {
        _audio.Add(new Sound(Beep("beep", 1), "bus"));
        _audio.Play("beep", volume: 30);

        // Unlimited, the peak would be about 30 × 0.707, or 21.
        Assert.InRange(Peak(Recorder.Record(_audio, 0.5f)), 0.7f, 0.9f);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("pause")]
    [InlineData("next song")]
    public void MusicFallsSilentAndReturnsWithoutAClick(string how)
    {
        var music = _audio.Music;
        // The second song has its only note at 5 seconds, so changing to it gives silence for as
        // long as the test records.
        music.AddPlaylist("list", [Beep("loud", 5), new Score("quiet", [new Note(Sine, 5, 1, 100)])]);
        music.StartPlaylist("list");
        Action<bool> silence = how switch
        {
            "mute" => on => music.Muted = on,
            "pause" => on => (on ? music.Pause : (Action)music.Unpause)(),
            _ => on => music.PlaySong(on ? 1 : 0),
        };

        var before = Recorder.Record(_audio, 0.11f);
        silence(true);
        var during = Recorder.Record(_audio, 0.21f);
        silence(false);
        var after = Recorder.Record(_audio, 0.1f);

        // Only the last 0.1 of the 0.21 seconds must be silent; the time before it is left for the
        // fade.
        Assert.Equal(0, Peak(during[^(SamplesPerSecond / 10)..]), 1e-6);
        Assert.True(Peak(after) > 0.6f);
        float[] all = [.. before, .. during, .. after];
        // A click is a jump between neighbouring samples. Skipping two compares each sample with
        // the next of its own channel.
        Assert.InRange(Peak(all.Zip(all.Skip(2), (sample, next) => next - sample)), 0, 0.015f);
    }

    [Fact]
    public void AFadeCallsBackAtItsEndUnlessAnotherReplacedIt()
    {
        var bus = _audio.Bus("bus");
        List<string> ended = [];
        bus.FadeTo(0, 1, () => ended.Add("first"));
        _audio.Advance(0.5f);
        bus.FadeTo(1, 2, () => ended.Add("second"));
        _audio.Advance(1);
        // The first fade was halfway, at 0.5, when it was replaced. Half of the second then covers
        // half of the way from 0.5 to 1, which gives 0.75.
        Assert.Equal((0.75f, 1f, true), (bus.Volume, bus.TargetVolume, bus.IsFading));

        _audio.Advance(5);
        // A second advance past the end shows that the callback comes only once.
        _audio.Advance(5);

        Assert.Equal((1f, false), (bus.Volume, bus.IsFading));
        Assert.Equal(["second"], ended);
    }

    [Fact]
    public void SongsFollowEachOtherWithNoSoundDeviceAndWaitWhilePaused()
    {
        var music = _audio.Music;
        List<string> ended = [];
        music.AddPlaylist("list", [Beep("a", 2), Beep("b", 2)]);
        music.SongEnded += () => ended.Add(music.Song!.Name);
        music.StartPlaylist("list");
        music.PlaySong(1);
        music.Pause();
        _audio.Advance(100);
        music.Unpause();
        // The 100 paused seconds must not count. A song lasts 2 seconds plus the release of 0.05,
        // so b still plays at 2 and has ended at 2.1.
        _audio.Advance(2);
        Assert.Empty(ended);

        _audio.Advance(0.1f);
        _audio.Advance(2.1f);

        Assert.Equal(["b", "a"], ended);
    }

    [Fact]
    public void UnknownNamesAreLoggedAsErrors()
    {
        List<LogEntry> entries = [];
        Log.Written += entries.Add;
        _audio.Play("nothing");
        _audio.Music.StartPlaylist("nothing");
        // The log is shared by the whole process, so the handler must not outlive the test.
        Log.Written -= entries.Add;

        Assert.Equal(2, entries.Count(entry => entry.Level == LogLevel.Error && entry.Message.Contains("nothing")));
    }

    [Fact]
    public void PlayingAllocatesNothingEvenIfNobodyMixes()
    {
        _audio.Add(new Sound(Beep("beep", 0.1f), "bus"));
        // One play is finished before counting starts, so that what is allocated only on first use
        // is left out.
        _audio.Play("beep", delay: 0.01f);
        _audio.Advance(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            // Each play waits 0.2 seconds while time moves by 0.1, so several are pending at once.
            _audio.Play("beep", delay: 0.2f);
            _audio.Advance(0.1f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Score Beep(string name, float seconds) => new(name, [new Note(Sine, 0, seconds, 100)]);

    /// <summary>
    /// The largest distance from zero on either side, over both channels unless the caller has
    /// picked one.
    /// </summary>
    private static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);
}
