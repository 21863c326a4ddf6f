namespace Game.Meta.Screens;

/// <summary>A sector of the welcome-back wheel. Its range is in the arrow's normalized time.</summary>
public sealed class Section(Label multText, (float Min, float Max) range, float mult = 2) : Component
{
    private readonly Label _multText = multText;
    private readonly float _mult = mult;
    private readonly (float Min, float Max) _range = range;

    public float Mult => _mult;

    public (float Min, float Max) Range => _range;

    protected override void OnCreate() => _multText.Text = $"{_mult}X";
}
