namespace Tarnis.DebugTool;

public readonly record struct ButtonInfo(string Description);

/// <summary>A button with a caption.</summary>
public sealed class ButtonWidget(Label descriptionText) : Widget
{
    private readonly Label _descriptionText = descriptionText;
    private Button _button = null!;

    /// <summary>Adds to what the click already runs.</summary>
    public void Setup(Action callback, ButtonInfo info) => Bind(Get<Button>().Clicked + callback, info);

    /// <summary>Replaces what the click runs.</summary>
    public void Setup(Action[] callbacks, ButtonInfo info) => Bind(Joined(callbacks), info);

    private void Bind(Action? clicked, ButtonInfo info)
    {
        _button = Get<Button>();
        _button.Clicked = clicked;
        _descriptionText.Text = Object.Name = info.Description;
    }
}
