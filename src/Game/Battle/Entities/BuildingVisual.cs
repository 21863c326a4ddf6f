/*
 * Scales a building between zero and the scale it had at creation. Show and Hide act only when
 * they change _isVisible, and both go through Scale, which first kills the tweens tagged with this
 * component so that two moves never compete.
 */
namespace Game.Battle.Entities;

/// <summary>Pops a building in with a spin, or out.</summary>
public sealed class BuildingVisual(float effectDuration = 0.5f) : Component
{
    private readonly float _effectDuration = effectDuration;
    private readonly Vector3 _effectRotateVector = new(0, 0, 180);
    /// <summary>
    /// Starts true, so a Show does nothing until a Hide has come before it.
    /// </summary>
    private bool _isVisible = true;
    private Vector3 _startScale;

    public bool IsVisible => _isVisible;

    public void Show(bool isInstant)
    {
        if (_isVisible)
        {
            return;
        }

        _isVisible = true;
        Scale(_startScale, Ease.OutBack, isInstant);
        if (!isInstant)
        {
            // Has to follow Scale, whose Kill would otherwise remove this turn as well.
            Object.RotateTo(Object.LocalAngles + new Vector3(0, 0, 360), _effectDuration).Tag(this);
        }
    }

    public void Hide(bool isInstant)
    {
        if (_isVisible)
        {
            _isVisible = false;
            Scale(Vector3.Zero, Ease.InBack, isInstant);
        }
    }

    protected override void OnCreate() => _startScale = Object.LocalScale;

    private void Scale(Vector3 scale, Ease ease, bool isInstant)
    {
        Tweens.Kill(this);
        if (isInstant)
        {
            Object.LocalScale = scale;
        }
        else
        {
            Object.ScaleTo(scale, _effectDuration).Eased(ease).Tag(this);
        }
    }
}
