namespace Game.Meta.RateUs;

/// <summary>The popup that asks for a rating, in whole stars.</summary>
public sealed class UIRateUs(Button rateButton) : Component
{
    private readonly Button _rateButton = rateButton;
    [Inject] private readonly RateUs _rateUs = null!;
    private ScreenView _rateUsView = null!;
    private Slider _rateSlider = null!;

    public void OnRateClicked() => _rateUs.Rate((int)_rateSlider.Value);

    public void OnCloseClicked() => _rateUs.Close();

    protected override void OnCreate()
    {
        _rateUsView = Get<ScreenView>();
        _rateSlider = GetInChildren<Slider>(includeInactive: true);
    }

    protected override void OnStart()
    {
        _rateSlider.ValueChanged += OnSliderValueChanged;
        _rateUs.Requested += OnRequested;
        _rateUs.Closed += OnClosed;

        // Called outright: a preset of no stars is no change to the slider, and would leave the button usable.
        OnSliderValueChanged(_rateUs.EstimateOnOpen);
    }

    protected override void OnDestroy()
    {
        _rateSlider.ValueChanged -= OnSliderValueChanged;
        _rateUs.Requested -= OnRequested;
        _rateUs.Closed -= OnClosed;
    }

    private void OnRequested() => _rateUsView.Show();

    private void OnClosed() => _rateUsView.Hide();

    private void OnSliderValueChanged(float value)
    {
        var stars = MathF.Ceiling(value);
        _rateButton.Interactable = stars > 0;
        _rateSlider.SetValueQuietly(stars);
    }
}
