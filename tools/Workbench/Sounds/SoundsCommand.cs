/*
 * Renders each sound, each playlist's songs and one battle through Recorder, and saves them with
 * WaveFile. Create ties the directory argument to WriteAll, whose result becomes the exit code.
 * Each recording is written and measured before the next is rendered.
 */
using System.CommandLine;
using Scenes.Content;

namespace Workbench.Sounds;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the recordings go." };
        var command = new Command("sounds", "Writes every sound and song, and a crowded battle, as WAV.") { directory };
        command.SetAction(line => WriteAll(line.GetRequiredValue(directory)));
        return command;
    }

    private static int WriteAll(string directory)
    {
        try
        {
            var soundtrack = new Soundtrack(new Host().ContentDirectory);
            Directory.CreateDirectory(directory);
            foreach (var sound in soundtrack.Sounds)
            {
                Write(directory, sound.Name, Recorder.Record(sound));
            }

            // A song that stands in two playlists is recorded twice, the second time over the same
            // file.
            foreach (var song in soundtrack.Playlists.Values.SelectMany(songs => songs))
            {
                Write(directory, $"song-{song.Name}", Recorder.Record(song));
            }

            Write(directory, "crowded-battle", Recorder.RecordBattle(soundtrack));
            return 0;
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
            // Recordings finished before the failure stay on disk.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Write(string directory, string name, float[] samples)
    {
        WaveFile.Write(Path.Combine(directory, name + ".wav"), samples);
        // Left and right samples alternate, so one second takes twice the sample rate.
        Console.WriteLine($"{name}_seconds: {samples.Length / (2f * AudioManager.SampleRate):0.0}");
        // Decibels relative to full scale: a peak of 1 gives 0.0 and 0.5 gives -6.0.
        Console.WriteLine($"{name}_peak_db: {20 * MathF.Log10(samples.Max(MathF.Abs)):0.0}");
    }
}
