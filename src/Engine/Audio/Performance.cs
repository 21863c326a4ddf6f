namespace Engine.Audio;

/// <summary>The main thread's word to the mixer to play a score. The pitch multiplies its frequencies and leaves its times.</summary>
internal readonly record struct Cue(Score Score, AudioBus Bus, float Volume, float Pitch);

/// <summary>One score as it plays: strikes its notes when they are due and follows its bus without jumps.</summary>
internal sealed class Performance
{
    /// <summary>A mute, a pause or a stop takes 25 ms, which is too short to notice and too long to click.</summary>
    private const float GainStep = Mixer.BlockSeconds / 0.025f;

    private readonly List<Tone> _tones = [];
    private int _sounding;
    private Cue _cue;
    private int _nextNote;
    private int _blocks;
    private float _gain;
    private bool _isStopping;

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; set; }

    public void Begin(Cue cue)
    {
        _cue = cue;
        _gain = cue.Bus.Gain;
        _sounding = _nextNote = _blocks = 0;
        _isStopping = IsPaused = false;
        IsPlaying = true;
    }

    public void Stop() => _isStopping = true;

    public void AddBlock(Span<Vector2> output, Span<float> send)
    {
        var isHalting = _isStopping || IsPaused;
        if (isHalting && _gain == 0)
        {
            IsPlaying = !_isStopping;
            return;
        }

        _gain += Math.Clamp((isHalting ? 0 : _cue.Bus.Gain) - _gain, -GainStep, GainStep);
        StrikeDueNotes();
        for (var i = _sounding - 1; i >= 0; i--)
        {
            if (!_tones[i].AddBlock(output, send, _gain * _cue.Volume))
            {
                _sounding--;
                (_tones[i], _tones[_sounding]) = (_tones[_sounding], _tones[i]);
            }
        }

        IsPlaying = _sounding > 0 || _nextNote < _cue.Score.Notes.Length;
    }

    private void StrikeDueNotes()
    {
        var now = _blocks++ * Mixer.BlockSeconds;
        var notes = _cue.Score.Notes;
        for (; _nextNote < notes.Length && notes[_nextNote].Start <= now; _nextNote++)
        {
            if (_sounding == _tones.Count)
            {
                _tones.Add(new Tone());
            }

            _tones[_sounding++].Strike(notes[_nextNote] with { Frequency = notes[_nextNote].Frequency * _cue.Pitch });
        }
    }
}
