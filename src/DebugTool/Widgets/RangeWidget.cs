/*
 * Turns a RangeInfo into a working slider with its captions. The two Setup overloads only decide
 * which listeners there will be, the present ones plus one or just the given ones, and Bind does
 * the rest. ShowValue joins those listeners, so the figure follows the slider.
 */
namespace Tarnis.DebugTool;

public readonly record struct RangeInfo(string Description, float DefaultValue, float MinValue, float MaxValue);

/// <summary>A slider with a caption, its value and its two ends in figures.</summary>
public sealed class RangeWidget(Label descriptionText, Label valueText, Label minText, Label maxText) : Widget
{
    private const string TwoDecimals = "0.00";

    private readonly Label _descriptionText = descriptionText;
    private readonly Label _valueText = valueText;
    private readonly Label _minText = minText;
    private readonly Label _maxText = maxText;
    private Slider _slider = null!;

    /// <summary>Adds to the slider's listeners.</summary>
    public void Setup(Action<float> callback, RangeInfo info) => Bind(GetInChildren<Slider>().ValueChanged + callback, info);

    /// <summary>Replaces the slider's listeners.</summary>
    public void Setup(Action<float>[] callbacks, RangeInfo info) => Bind(Joined(callbacks), info);

    private void Bind(Action<float>? listeners, RangeInfo info)
    {
        _slider = GetInChildren<Slider>();
        (_slider.Min, _slider.Max) = (info.MinValue, info.MaxValue);
        _minText.Text = info.MinValue.ToString(TwoDecimals);
        _maxText.Text = info.MaxValue.ToString(TwoDecimals);
        // Joined gives null for an empty array, and null + ShowValue is still a valid delegate.
        // The listeners go on before the default value is set below, so a change it raises reaches
        // them.
        _slider.ValueChanged = listeners + ShowValue;
        _descriptionText.Text = Object.Name = info.Description;
        _slider.Value = info.DefaultValue;
    }

    private void ShowValue(float value) => _valueText.Text = value.ToString(TwoDecimals);
}
