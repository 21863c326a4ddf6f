namespace Engine.Tweens;

/// <summary>Plays every tween, once a frame.</summary>
public sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    /// <summary>For each tween its tag, or failing that what it changes.</summary>
    public IEnumerable<object?> Owners => _tweens.Select(tween => tween.Owner);

    public Sequence Sequence() => Play(new Sequence());

    /// <summary>Hands <paramref name="set"/> a number that runs from one value to another.</summary>
    public Tween Number(float from, float to, float seconds, Action<float> set) =>
        new TweenedProperty<Action<float>, float>(_ => from, static (write, value) => write(value), float.Lerp).To(set, to, seconds);

    /// <summary>
    /// Ends the tweens that are tagged with <paramref name="owner"/> or change it. Those within a sequence are the sequence's.
    /// </summary>
    public void Kill(object owner) => ForEachOf(owner, static tween => tween.Kill());

    /// <summary>Like <see cref="Kill"/>, but each jumps to its end first.</summary>
    public void Complete(object owner) => ForEachOf(owner, static tween => tween.Complete());

    internal T Play<T>(T tween)
        where T : Tween
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            _tweens.Add(tween);
        }

        return tween;
    }

    internal void Advance(float seconds)
    {
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            var tween = _tweens[index];
            if (IsPlaying(tween) && !Guard.Run((tween, seconds), static step => step.tween.Advance(step.seconds)))
            {
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => !(tween.IsListed = IsPlaying(tween)));
    }

    private static bool IsPlaying(Tween tween) => tween is { IsActive: true, IsNested: false, IsOrphaned: false };

    private void ForEachOf(object owner, Action<Tween> action)
    {
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            if (_tweens[index].BelongsTo(owner) && IsPlaying(_tweens[index]))
            {
                action(_tweens[index]);
            }
        }
    }
}
