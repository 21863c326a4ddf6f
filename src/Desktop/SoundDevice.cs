using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the default sound output from the mixer, on SDL's audio thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioManager> _audio;

    /// <summary>Where there is no device, the game runs silent.</summary>
    public SoundDevice(AudioManager audio)
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card only a sound server can help, and ALSA would fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        _audio = new GCHandle<AudioManager>(audio);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioManager.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioManager>.ToIntPtr(_audio));
        }

        if (_stream is null)
        {
            Log.Info($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        }

        Resume();
    }

    public void Pause()
    {
        if (_stream is not null)
        {
            SDL_PauseAudioStreamDevice(_stream);
        }
    }

    public void Resume()
    {
        if (_stream is not null)
        {
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _audio.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Feed(IntPtr audio, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
            {
                GCHandle<AudioManager>.FromIntPtr(audio).Target.Mix(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (IntPtr)chunk, ChunkSamples * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // An exception that reached SDL would end the process, unsaved.
            Log.Error(exception);
        }
    }
}
