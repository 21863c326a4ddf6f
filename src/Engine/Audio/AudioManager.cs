namespace Engine.Audio;

/// <summary>
/// Sounds by name, buses and music. Every delay, fade and song end is decided in <see cref="Advance"/>, on the main thread, so
/// a run is the same with and without a sound device. Only <see cref="Mix"/> and <see cref="Level"/> are for other threads.
/// </summary>
public sealed class AudioManager
{
    public const int SampleRate = 48000;

    private readonly Dictionary<string, Entry> _sounds = [];
    private readonly OrderedDictionary<string, AudioBus> _buses = [];
    private readonly PriorityQueue<Request, double> _delayed = new(initialCapacity: 256);
    private readonly Mixer _mixer;
    private double _now;

    public AudioManager() => _mixer = new Mixer(Music);

    /// <summary>Raised by every play of a known sound, heard or not.</summary>
    public event Action<PlayedSound>? Played;

    public MusicPlayer Music { get; } = new();

    /// <summary>The output's recent peak, from 0 to 1.</summary>
    public float Level => _mixer.Level;

    public void Add(Sound sound) => _sounds[sound.Name] = new Entry(sound, Bus(sound.Bus));

    /// <summary>The bus of that name, made at full volume when first asked for.</summary>
    public AudioBus Bus(string name)
    {
        if (!_buses.TryGetValue(name, out var bus))
        {
            _buses[name] = bus = new AudioBus();
        }

        return bus;
    }

    /// <summary>Plays a sound after <paramref name="delay"/> real seconds. An unknown name logs an error.</summary>
    public void Play(string name, float volume = 1, float pitch = 1, float delay = 0)
    {
        if (!_sounds.TryGetValue(name, out var entry))
        {
            Log.Error($"There is no sound \"{name}\".");
            return;
        }

        var request = new Request(entry, volume, pitch);
        if (delay > 0)
        {
            _delayed.Enqueue(request, _now + delay);
        }
        else
        {
            Start(request);
        }

        Played?.Invoke(new PlayedSound(name, volume, pitch, delay));
    }

    public void Advance(float realSeconds)
    {
        _now += realSeconds;
        while (_delayed.TryPeek(out _, out var due) && due <= _now)
        {
            Start(_delayed.Dequeue());
        }

        for (var i = 0; i < _buses.Count; i++)
        {
            _buses.GetAt(i).Value.AdvanceFade(realSeconds);
        }

        Music.Advance(realSeconds);
    }

    /// <summary>Overwrites <paramref name="stereo"/> with the next samples, left and right in turn. For one thread at a time.</summary>
    public void Mix(Span<float> stereo) => _mixer.Mix(stereo);

    private void Start(Request request)
    {
        if (request.Entry.TryTakeVoice(_now))
        {
            _mixer.Start(new Cue(request.Entry.Sound.Score, request.Entry.Bus, request.Volume, request.Pitch));
        }
    }

    private readonly record struct Request(Entry Entry, float Volume, float Pitch);

    private sealed class Entry(Sound sound, AudioBus bus)
    {
        private readonly double[] _voiceEnds = new double[sound.Voices];
        private int _oldestVoice;
        private double _nextStart;

        public Sound Sound { get; } = sound;

        public AudioBus Bus { get; } = bus;

        public bool TryTakeVoice(double now)
        {
            if (now < _nextStart || now < _voiceEnds[_oldestVoice])
            {
                return false;
            }

            _voiceEnds[_oldestVoice] = now + Sound.Score.Seconds;
            _oldestVoice = (_oldestVoice + 1) % _voiceEnds.Length;
            _nextStart = now + Sound.Gap;
            return true;
        }
    }
}
