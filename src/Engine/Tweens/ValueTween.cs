namespace Engine.Tweens;

/// <summary>How to read, write and blend one property of a kind of target.</summary>
public sealed record TweenedProperty<TTarget, T>(Func<TTarget, T> Get, Action<TTarget, T> Set, Func<T, T, float, T> Blend)
    where TTarget : class
{
    /// <summary>Changes the property from the value that it has when the tween begins to play.</summary>
    public Tween To(TTarget target, T value, float seconds) =>
        Runtime.Current.Tweens.Play(new ValueTween<TTarget, T>(this, target, value, seconds));
}

internal sealed class ValueTween<TTarget, T>(TweenedProperty<TTarget, T> property, TTarget target, T to, float duration) : Tween(target)
    where TTarget : class
{
    private readonly TTarget _target = target;
    private T _from = default!;
    private bool _hasBegun;

    private protected override float Duration => duration;

    private protected override void Play(float time, int loop)
    {
        if (!_hasBegun)
        {
            (_from, _hasBegun) = (property.Get(_target), true);
        }

        var t = duration > 0 ? time / duration : 1;
        t = IsYoyo && loop % 2 == 1 ? 1 - t : t;
        property.Set(_target, t >= 1 ? to : property.Blend(_from, to, Ease.At(t)));
    }

    private protected override void Rewind()
    {
        if (_hasBegun)
        {
            property.Set(_target, _from);
        }
    }
}
