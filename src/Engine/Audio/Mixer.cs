/*
 * Turns queued cues and the current song into stereo samples, in blocks of 64 frames. Start leaves
 * cues in a locked queue; Mix, on the audio thread, first collects them and any new take of the
 * music, then hands out frames, rendering a block whenever the last is used up. The queue, the
 * music player's state and the level cross between threads, while the rest belongs to whichever
 * thread calls Mix.
 */
namespace Engine.Audio;

/// <summary>The audio thread's half of the manager: sums what is playing, adds the room and keeps the result below full scale.</summary>
internal sealed class Mixer(MusicPlayer music)
{
    /// <summary>Envelopes, pitches and gains are worked out once a block and drawn as straight lines within it.</summary>
    public const int BlockFrames = 64;
    public const float BlockSeconds = (float)BlockFrames / AudioManager.SampleRate;

    private const int MaxPerformances = 32;
    private const float Ceiling = 0.89f;
    private const float LimiterKnee = 0.7f;
    /// <summary>
    /// Applied per frame: the held peak falls by about two thirds in 10,000 frames, or 0.2 seconds.
    /// LevelFall is applied per block instead.
    /// </summary>
    private const float LimiterRecovery = 0.9999f;
    private const float LevelFall = 0.995f;

    private readonly Queue<Cue> _cues = new(MaxPerformances);
    private readonly Lock _cuesLock = new();
    private readonly Performance[] _performances = [.. Enumerable.Range(0, MaxPerformances).Select(_ => new Performance())];
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private readonly float[] _send = new float[BlockFrames];
    private Reverb? _reverb;
    private MusicPlayer.Take? _take;
    private Performance? _song;
    /// <summary>
    /// Starts at the end of a block, so the first Mix renders one.
    /// </summary>
    private int _framesRead = BlockFrames;
    private float _limiterPeak;
    private volatile float _level;

    public float Level => _level;

    public void Start(Cue cue)
    {
        lock (_cuesLock)
        {
            // With no sound device nobody empties the queue.
            if (_cues.Count < MaxPerformances)
            {
                _cues.Enqueue(cue);
            }
        }
    }

    public void Mix(Span<float> stereo)
    {
        TakeCues();
        // Requests need not match blocks: 512 frames take eight, and frames left over wait in
        // _block for the next call.
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (_framesRead == BlockFrames)
            {
                RenderBlock();
                _framesRead = 0;
            }

            var frame = _block[_framesRead++];
            stereo[i] = frame.X;
            stereo[i + 1] = frame.Y;
        }
    }

    private void TakeCues()
    {
        // Takes are compared by reference, so replaying the same song also restarts it.
        if (music.CurrentTake is { } take && take != _take)
        {
            _song?.Stop();
            _song = Begin(new Cue(take.Song, music, 1, 1));
            // If no performance was free, _take stays null and the next Mix tries again.
            _take = _song is null ? null : take;
        }

        _song?.IsPaused = music.IsPaused;
        lock (_cuesLock)
        {
            while (_cues.TryDequeue(out var cue))
            {
                Begin(cue);
            }
        }
    }

    private Performance? Begin(Cue cue)
    {
        foreach (var performance in _performances)
        {
            // The song's performance stays reserved even after it ends, because pausing the music
            // acts on it and would otherwise pause a sound effect.
            if (!performance.IsPlaying && performance != _song)
            {
                performance.Begin(cue);
                return performance;
            }
        }

        return null;
    }

    private void RenderBlock()
    {
        // Performances add to what is there, so both buffers must start at zero.
        Array.Clear(_block);
        Array.Clear(_send);
        foreach (var performance in _performances)
        {
            if (performance.IsPlaying)
            {
                performance.AddBlock(_block, _send);
            }
        }

        (_reverb ??= new Reverb()).Add(_send, _block);
        Limit();
    }

    /// <summary>Leaves all below the knee untouched; above it, turns the whole mix down so that peaks only approach the ceiling.</summary>
    private void Limit()
    {
        const float Room = Ceiling - LimiterKnee;
        var level = _level > 1e-5f ? _level * LevelFall : 0;
        foreach (ref var frame in _block.AsSpan())
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // Rises at once with a peak and falls slowly, never below the knee, so the gain is 1
            // for quiet sound and the division is by at least 0.7.
            _limiterPeak = MathF.Max(MathF.Max(peak, LimiterKnee), _limiterPeak * LimiterRecovery);
            var excess = _limiterPeak - LimiterKnee;
            // For a held peak of 0.89 the excess is 0.19, the target 0.7 + 0.19 * 0.19 / 0.38 =
            // 0.795 and the gain about 0.893.
            var gain = (LimiterKnee + Room * excess / (Room + excess)) / _limiterPeak;
            frame *= gain;
            level = MathF.Max(level, peak * gain);
        }

        _level = level;
    }
}
