namespace Engine.Tweens;

/// <summary>
/// A change over game time. It plays from the moment that it is made, and is set up by chained calls. It ends by itself when the
/// object or component that it changes, or is tagged with, is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly object? _target;
    private object? _tag;
    private Action? _completed;
    private float _delay;
    private int _loops = 1;
    private int _loop;
    private double _time;
    private bool _isPaused;

    private protected Tween(object? target) => _target = target;

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Part of a sequence, which plays it in the player's place.</summary>
    internal bool IsNested { get; set; }

    internal bool IsListed { get; set; }

    internal object? Owner => _tag ?? _target;

    internal bool IsOrphaned => IsGone(_target) || IsGone(_tag);

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    /// <summary>Seconds of one loop.</summary>
    private protected abstract float Duration { get; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected bool IsYoyo { get; private set; }

    /// <summary>Names an owner, by which <see cref="TweenPlayer.Kill"/> finds this tween.</summary>
    public Tween Tag(object owner)
    {
        _tag = owner;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>
    /// Plays that many times, each from the start; with <paramref name="yoyo"/> every second time backward (not for sequences).
    /// </summary>
    public Tween Loop(int times = Forever, bool yoyo = false)
    {
        (_loops, IsYoyo) = (times, yoyo);
        return this;
    }

    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end, callbacks included. An endless tween is killed where it stands.</summary>
    public void Complete()
    {
        if (IsActive && _loops != Forever)
        {
            Seek(TotalDuration);
        }

        Kill();
    }

    public void Pause() => _isPaused = true;

    /// <summary>Goes back to the values that it first started from and plays again, also after it has ended.</summary>
    public void Restart()
    {
        Reset();
        Runtime.Current.Tweens.Play(this);
    }

    internal bool BelongsTo(object owner) => _tag == owner || _target == owner;

    internal void Advance(float seconds)
    {
        if (!_isPaused)
        {
            Seek(_time + seconds);
        }
    }

    /// <summary>Plays forward to <paramref name="time"/> seconds after the start.</summary>
    internal void Seek(double time)
    {
        _time = time;
        var elapsed = time - _delay;
        if (elapsed < -Clock.Tolerance)
        {
            return;
        }

        var isFinished = time >= TotalDuration - Clock.Tolerance;
        var loop = isFinished ? _loops - 1 : Duration > 0 ? (int)(elapsed / Duration) : 0;
        for (; _loop < loop && IsActive; _loop++)
        {
            Play(Duration, _loop);
            if (IsActive)
            {
                Rewind();
            }
        }

        if (IsActive)
        {
            Play(isFinished ? Duration : (float)Math.Max(0, elapsed - loop * (double)Duration), loop);
        }

        if (isFinished && IsActive)
        {
            IsActive = false;
            _completed?.Invoke();
        }
    }

    internal void Reset()
    {
        (_time, _loop, _isPaused, IsActive) = (0, 0, false, true);
        Rewind();
    }

    /// <summary>Shows the state <paramref name="time"/> seconds into a loop.</summary>
    private protected abstract void Play(float time, int loop);

    /// <summary>Puts back whatever was changed.</summary>
    private protected abstract void Rewind();

    private static bool IsGone(object? owner) => owner is Component { IsAlive: false } or SceneObject { IsAlive: false };
}
