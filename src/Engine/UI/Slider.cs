namespace Engine.UI;

/// <summary>
/// A value along its object's width; not interactable, it is a progress bar. Its child <paramref name="fill"/> reaches from the
/// left edge to the value, where its child <paramref name="handle"/> stands.
/// </summary>
public sealed class Slider(SceneObject? fill = null, SceneObject? handle = null) : Control
{
    private float _value;

    public Action<float>? ValueChanged { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Kept within the range. A change raises <see cref="ValueChanged"/>, whoever makes it.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueQuietly(value);
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    protected internal override bool KeepsDrag => true;

    public void SetValueQuietly(float value) => _value = Math.Max(Min, Math.Min(Max, value));

    protected internal override void OnHold(Vector2 position)
    {
        var share = (Object.FromScreen(position).X - Object.Bounds.X) / Object.Size.X;
        if (float.IsFinite(share))
        {
            Value = float.Lerp(Min, Max, share);
        }
    }

    protected override void OnCreate() => Object.BlocksPointer = Interactable;

    protected override void OnLateFrame()
    {
        var width = Max > Min ? Math.Clamp((_value - Min) / (Max - Min), 0, 1) * Object.Size.X : 0;
        if (fill is not null)
        {
            fill.Size = fill.Size with { X = width };
            fill.LocalPosition = fill.LocalPosition with { X = Object.Bounds.X + fill.Pivot.X * width };
        }

        handle?.LocalPosition = handle.LocalPosition with { X = Object.Bounds.X + width };
    }
}
