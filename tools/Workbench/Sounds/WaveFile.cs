/*
 * Writes a fixed header and then the samples, relying on BinaryWriter's little-endian order, which
 * RIFF requires.
 */
namespace Workbench.Sounds;

/// <summary>Writes the mixer's samples as a 16-bit stereo WAV file.</summary>
internal static class WaveFile
{
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);
    private const short PlainSamples = 1;
    private const int FormatBytes = 16;
    /// <summary>
    /// The RIFF size leaves out its own field and the tag before it, 8 of the header's 44 bytes.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    public static void Write(string path, ReadOnlySpan<float> stereo)
    {
        using var writer = new BinaryWriter(File.Create(path));
        // The span's length already counts both channels, so only the sample size multiplies it.
        var dataBytes = stereo.Length * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write(Channels);
        writer.Write(AudioManager.SampleRate);
        writer.Write(AudioManager.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in stereo)
        {
            // Expects -1 to 1, so that 1 becomes 32767.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }
    }
}
