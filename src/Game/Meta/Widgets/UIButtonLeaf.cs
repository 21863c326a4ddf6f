/*
 * Scales its object up on Select and back to 1 on Deselect, both through SetSelected.
 */
namespace Game.Meta.Widgets;

/// <summary>A button that stands out by its size while it is selected.</summary>
public sealed class UIButtonLeaf(float scaleFactor = 1.5f, float scaleDuration = 0.5f) : Component
{
    private readonly float _scaleFactor = scaleFactor;
    private readonly float _scaleDuration = scaleDuration;
    private bool _isSelected;

    public bool IsSelected => _isSelected;

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    protected override void OnDisable() => Tweens.Kill(Object);

    private void SetSelected(bool isSelected)
    {
        _isSelected = isSelected;
        // Ends a scaling still under way, so that a quick change of selection continues from the
        // size reached instead of competing with it.
        Tweens.Kill(Object);
        Object.ScaleTo(isSelected ? _scaleFactor : 1, _scaleDuration);
    }
}
