namespace Game.Meta.Widgets;

/// <summary>A bar that slides in from the left as a slider's value grows. Its parent clips it.</summary>
public sealed class UIImageBar(Graphic? bar = null) : Component
{
    private readonly Graphic? _bar = bar;
    private float _startSize;

    public void OnValueChanged(float value)
    {
        Tweens.Kill(Object);
        Object.LocalPosition = Object.LocalPosition with { X = Math.Clamp(value, 0, 1) * _startSize - _startSize };
        _bar?.Alpha = value == 0 ? 0 : 1;
    }

    protected override void OnStart() => _startSize = Object.Size.X;
}
