namespace Game.Meta.Widgets;

/// <summary>A bar that widens with a slider's value, from a width at which its round ends still look right.</summary>
public sealed class UIImageFiller(Graphic? bar = null, float minMult = 0.15f) : Component
{
    private readonly Graphic? _bar = bar;
    private readonly float _minMult = minMult;
    private float _startSize;

    public void OnValueChanged(float value)
    {
        Object.Size = Object.Size with { X = float.Lerp(_startSize * _minMult, _startSize, Math.Clamp(value, 0, 1)) };
        _bar?.Alpha = value == 0 ? 0 : 1;
    }

    protected override void OnStart() => _startSize = Object.Size.X;
}
