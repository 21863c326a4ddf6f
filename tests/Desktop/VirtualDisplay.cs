using System.Buffers.Binary;
using System.Diagnostics;

namespace Tests;

/// <summary>An X server of the test's own, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 1024)
    {
        // The server picks a free display number, and prints it when it is ready for clients.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.Path, "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
        _server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed. Its commands can be chained in one call.</summary>
    public string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var xdotool = Process.Start(start)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The colour on the screen at a pixel.</summary>
    public Color ColorAt(int x, int y)
    {
        // The server keeps its screen in an XWD file: a header of big-endian words, a colour table, then the pixels.
        const int HeaderSizeWord = 0, BytesPerLineWord = 12, ColorCountWord = 19, BytesPerTableColor = 12;
        using var screen = File.OpenHandle(_folder.PathOf("Xvfb_screen0"), share: FileShare.ReadWrite);
        byte[] Read(long offset)
        {
            var bytes = new byte[4];
            RandomAccess.Read(screen, bytes, offset);
            return bytes;
        }

        int Header(int word) => BinaryPrimitives.ReadInt32BigEndian(Read(4 * word));
        var pixels = Header(HeaderSizeWord) + Header(ColorCountWord) * BytesPerTableColor;
        return Color.Rgb(BitConverter.ToUInt32(Read(pixels + y * Header(BytesPerLineWord) + 4 * x)));
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Signal.Send(_server, Signal.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
