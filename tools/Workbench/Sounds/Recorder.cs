using Scenes.Content;

namespace Workbench.Sounds;

/// <summary>Records what a sound device would be given, through the game's own mixer.</summary>
public static class Recorder
{
    private const int FramesPerSecond = 60;
    private const int SamplesPerFrame = 2 * AudioManager.SampleRate / FramesPerSecond;

    /// <summary>Long enough for the room's echo to die away.</summary>
    private const float TailSeconds = 1.5f;

    public static float[] Record(Sound sound)
    {
        var audio = new AudioManager();
        audio.Add(sound);
        audio.Play(sound.Name);
        return Record(audio, sound.Score.Seconds + TailSeconds);
    }

    /// <summary>The manager's clock stands still meanwhile, or the song would begin again in its own echo.</summary>
    public static float[] Record(Score song)
    {
        var audio = new AudioManager();
        audio.Music.AddPlaylist(song.Name, [song]);
        audio.Music.StartPlaylist(song.Name);
        var samples = new float[Frames(song.Seconds + TailSeconds) * SamplesPerFrame];
        audio.Mix(samples);
        return samples;
    }

    /// <summary>Steps the manager as the game does, and calls <paramref name="onFrame"/> with the number of each frame.</summary>
    public static float[] Record(AudioManager audio, float seconds, Action<int>? onFrame = null)
    {
        var samples = new float[Frames(seconds) * SamplesPerFrame];
        for (var frame = 0; frame < Frames(seconds); frame++)
        {
            onFrame?.Invoke(frame);
            audio.Advance(1f / FramesPerSecond);
            audio.Mix(samples.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return samples;
    }

    /// <summary>Three seconds in which over a hundred fighters a second set out and strike, and buildings fall.</summary>
    public static float[] RecordBattle(Soundtrack soundtrack)
    {
        const int Seconds = 3;
        var audio = new AudioManager();
        var random = new Random(1);
        soundtrack.InstallInto(audio);
        return Record(audio, Seconds + TailSeconds, frame =>
        {
            if (frame >= Seconds * FramesPerSecond)
            {
                return;
            }

            foreach (var name in (string[])["fly", "fly", "hit", "hit"])
            {
                audio.Play(name, 0.8f + 0.2f * random.NextSingle(), 0.8f + 0.4f * random.NextSingle(), 0.2f * random.NextSingle());
            }

            if (frame % FramesPerSecond == 0)
            {
                audio.Play("capture");
                audio.Play("FighterPop");
            }
        });
    }

    private static int Frames(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond);
}
