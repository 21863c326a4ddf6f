/*
 * Waits _liveTime seconds in a routine begun in OnStart, then destroys the object that carries the
 * component.
 */
namespace Game.Battle.Entities;

/// <summary>Removes its object after a while.</summary>
public sealed class DestroyMe(float liveTime = 1) : Component
{
    private readonly float _liveTime = liveTime;

    protected override void OnStart() => StartRoutine(Expire());

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(_liveTime);
        Object.Destroy();
    }
}
