using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Takes the window's events, steps the game and paints it, until someone asks for the end. Minimised, it only waits.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, Window window, SoundDevice sound, QuitSignals signals)
{
    /// <summary>How long a minimised game may take to notice a signal.</summary>
    private const int IdleMilliseconds = 250;

    private readonly InputTranslator _input = new(runtime.Input, window);
    private readonly FramePacer _pacer = new();
    private long _lastFrame = Stopwatch.GetTimestamp();

    public void Run()
    {
        while (!runtime.QuitRequested && !signals.IsReceived)
        {
            if (runtime.IsPaused)
            {
                SDL_WaitEventTimeout(null, IdleMilliseconds);
            }
            else
            {
                RunFrame();
                _pacer.WaitForNextFrame(runtime.TargetFrameRate);
            }

            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                Handle(next);
            }
        }

        // Saves now, rather than trusting the drivers to let go of the window and the sound device first.
        runtime.SetPaused(true);
    }

    private void RunFrame()
    {
        var now = Stopwatch.GetTimestamp();
        runtime.Step(Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds);
        _lastFrame = now;
        window.OfferTextInput(runtime.Input.TextInputArea);
        window.Paint(runtime);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN when !runtime.IsPaused:
                Log.Info("Paused.");
                _input.CancelPress();
                sound.Pause();
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN when runtime.IsPaused:
                Log.Info("Resumed.");
                sound.Resume();
                runtime.SetPaused(false);
                break;
            default:
                _input.Translate(e);
                break;
        }
    }
}
