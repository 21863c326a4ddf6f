namespace Engine.UI;

/// <summary>A switch that a click turns over. <paramref name="mark"/> is shown while it is on.</summary>
public sealed class Toggle(SceneObject mark) : Control
{
    public Action<bool>? ValueChanged { get; set; }

    /// <summary>A change raises <see cref="ValueChanged"/>, whoever makes it.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                mark.Active = field = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    protected internal override void OnRelease(bool isClick)
    {
        if (isClick)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mark.Active = IsOn;
    }
}
