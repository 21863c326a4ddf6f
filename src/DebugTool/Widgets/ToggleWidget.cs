namespace Tarnis.DebugTool;

public readonly record struct ToggleInfo(string Description, bool DefaultValue);

/// <summary>A toggle with a caption. Its listeners are always told the default value, also when that changes nothing.</summary>
public sealed class ToggleWidget(Label descriptionText) : Widget
{
    private readonly Label _descriptionText = descriptionText;
    private Toggle _toggle = null!;

    /// <summary>Adds to the toggle's listeners.</summary>
    public void Setup(Action<bool> callback, ToggleInfo info)
    {
        Bind(Get<Toggle>().ValueChanged + callback, info);
        callback(info.DefaultValue);
    }

    /// <summary>Replaces the toggle's listeners.</summary>
    public void Setup(Action<bool>[] callbacks, ToggleInfo info)
    {
        Bind(Joined(callbacks), info);
        _toggle.ValueChanged?.Invoke(info.DefaultValue);
    }

    private void Bind(Action<bool>? listeners, ToggleInfo info)
    {
        _toggle = Get<Toggle>();
        _toggle.ValueChanged = listeners;
        _descriptionText.Text = Object.Name = info.Description;
        _toggle.IsOn = info.DefaultValue;
    }
}
