/*
 * Swings the target between random offsets around the position it had at the first Play. Play
 * turns time into a jolt number plus a fraction, calls NextJolt until that jolt is reached, and
 * blends between its two ends. The last jolt aims at zero offset, which brings the object home.
 */
namespace Engine.Tweens;

/// <summary>Jolts an object to and fro about its place, and leaves it there.</summary>
internal sealed class ShakeTween(
    SceneObject target, float duration, float strength, int jolts, float randomness, bool snapping, bool fadeOut)
    : Tween(target)
{
    private readonly SceneObject _target = target;
    private Vector3 _rest;
    private Vector2 _from;
    private Vector2 _to;
    private float _direction;
    private int _jolt = -1;

    private protected override float Duration => duration;

    private protected override void Play(float time, int loop)
    {
        var progress = duration > 0 ? time / duration * jolts : jolts;
        while (_jolt < Math.Min((int)progress, jolts - 1))
        {
            NextJolt();
        }

        var offset = Vector2.Lerp(_from, _to, Ease.At(progress - _jolt));
        _target.LocalPosition = _rest + new Vector3(snapping ? Vector2.Round(offset) : offset, 0);
    }

    private protected override void Rewind()
    {
        // Before the first jolt no rest position has been read, so there is nothing to put back.
        if (_jolt >= 0)
        {
            (_target.LocalPosition, _to, _jolt) = (_rest, Vector2.Zero, -1);
        }
    }

    private void NextJolt()
    {
        var random = Runtime.Current.Random;
        if (++_jolt == 0)
        {
            (_rest, _direction) = (_target.LocalPosition, random.Range(0f, 360f));
        }

        _direction += 180 + random.Range(-randomness, randomness);
        // With fadeOut, strength 8 and 4 jolts reach 8, 6, 4 and then 0.
        var reach = _jolt == jolts - 1 ? 0 : fadeOut ? strength * (1 - (float)_jolt / jolts) : strength;
        var (sin, cos) = float.SinCosPi(_direction / 180);
        (_from, _to) = (_to, new Vector2(cos, sin) * reach);
    }
}
