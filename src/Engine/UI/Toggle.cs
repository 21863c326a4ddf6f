namespace Engine.UI;

/// <summary>A switch that a click turns over. <paramref name="mark"/> is shown while it is on.</summary>
public sealed class Toggle(SceneObject mark) : Control
{
    public Action<bool>? ValueChanged { get; set; }

    /// <summary>Of the toggles that share this list, one at most is on, and a click does not turn that one off.</summary>
    public List<Toggle>? Group
    {
        get;
        init => (field = value)?.Add(this);
    }

    /// <summary>A change raises <see cref="ValueChanged"/>, whoever makes it.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                mark.Active = field = value;
                if (value)
                {
                    Group?.Find(other => other != this && other.IsOn)?.IsOn = false;
                }

                ValueChanged?.Invoke(value);
            }
        }
    }

    protected internal override void OnRelease(bool isClick)
    {
        if (isClick)
        {
            IsOn = !IsOn || Group is not null;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mark.Active = IsOn;
    }
}
