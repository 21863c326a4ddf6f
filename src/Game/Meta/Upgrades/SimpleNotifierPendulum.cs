/*
 * Swings the object with tweens that carry this component as their tag, which is how StopFx finds
 * them. Both StartFx overloads measure their swing from the angles they find, and StopFx puts
 * those back to zero. A caller that restarts the motion therefore calls StopFx first.
 */
namespace Game.Meta.Upgrades;

/// <summary>Swings its object to draw the eye.</summary>
public sealed class SimpleNotifierPendulum(Vector3 halfRotation, float duration = 1, bool autoStart = true) : Component
{
    private const float SettleSeconds = 0.2f;

    private readonly Vector3 _halfRotation = halfRotation;
    private readonly float _duration = duration;
    private readonly bool _autoStart = autoStart;

    /// <summary>Swings without end.</summary>
    public void StartFx()
    {
        Object.LocalAngles -= _halfRotation;
        Object.RotateTo(Object.LocalAngles + 2 * _halfRotation, _duration).Loop(yoyo: true).Tag(this);
    }

    /// <summary>Swings <paramref name="beats"/> times, rests for <paramref name="delay"/> seconds, and begins again.</summary>
    public void StartFx(float delay, int beats)
    {
        var start = Object.LocalAngles;
        Tweens.Sequence()
            .Append(Object.RotateTo(start - _halfRotation, SettleSeconds))
            .Append(Object.RotateTo(start + 2 * _halfRotation, _duration).Loop(2 * beats, yoyo: true))
            .Append(Object.RotateTo(Vector3.Zero, SettleSeconds))
            .Wait(delay)
            .Loop()
            .Tag(this);
    }

    public void StopFx()
    {
        // A tween left running would overwrite the zero set next.
        Tweens.Kill(this);
        Object.LocalAngles = Vector3.Zero;
    }

    protected override void OnStart()
    {
        if (_autoStart)
        {
            StartFx();
        }
    }
}
