namespace Engine.Tweens;

/// <summary>Tweens, pauses and callbacks on one time line. Entries of the same moment play in the order in which they were added.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _duration;
    private float _lastStart;

    internal Sequence()
        : base(null)
    {
    }

    private protected override float Duration => _duration;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _duration, tween);

    /// <summary>Plays together with the last appended tween.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Wait(float seconds)
    {
        _duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Insert(_duration, action);

    public Sequence Insert(float time, Action action) => Insert(time, new Sequence().Then(action));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, new Entry(time, tween));
        _duration = Math.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Play(float time, int loop)
    {
        for (var index = 0; index < _entries.Count && IsActive; index++)
        {
            var (start, tween) = _entries[index];
            if (tween.IsActive && !tween.IsOrphaned)
            {
                // Adding and subtracting the start can lose the last entry its final instant.
                tween.Seek(time >= _duration ? tween.TotalDuration : time - start);
            }
        }
    }

    private protected override void Rewind()
    {
        for (var index = _entries.Count - 1; index >= 0; index--)
        {
            _entries[index].Tween.Reset();
        }
    }

    private readonly record struct Entry(float Start, Tween Tween);
}
