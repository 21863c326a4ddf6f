using System.Diagnostics;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Sleeps away what is left of each frame. Frames are due on a fixed beat, so a late wake-up does not lower the rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        _due += period;
        var left = _due - _clock.Elapsed;
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
        else if (left < -period)
        {
            // Too far behind to catch up without a burst of frames.
            _due = _clock.Elapsed;
        }
    }
}
