/*
 * Draws the gift box's progress as lit segments on one of two bars, picked by the number of stages
 * that fill the box. UpdateProgress runs Setup to pick the bar and then SetRawProgress to light
 * it. That order matters, because SetRawProgress draws on whichever bar Setup last chose, and on
 * none before the first Setup.
 */
using Game.Meta.Widgets;

namespace Game.Meta.Rewards;

/// <summary>The gift box's meter, in three segments or four.</summary>
/// <param name="text">The percentage at launch; it is not kept up to date.</param>
/// <param name="openRewardButton">Shown only while the box is full.</param>
/// <param name="updateManually">The meter does not follow the box's progress by itself.</param>
public sealed class UIFillbox(
    Label text,
    DividerHolderFiller filler3,
    DividerHolderFiller filler4,
    SceneObject? openRewardButton = null,
    UIElementAnimation? noThanksButton = null,
    bool updateManually = false) : Component
{
    private readonly Label _text = text;
    private readonly SceneObject? _openRewardButton = openRewardButton;
    private readonly UIElementAnimation? _noThanksButton = noThanksButton;
    private readonly SceneObject _divider3 = filler3.Object;
    private readonly SceneObject _divider4 = filler4.Object;
    private readonly DividerHolderFiller _filler3 = filler3;
    private readonly DividerHolderFiller _filler4 = filler4;
    private readonly bool _updateManually = updateManually;
    [Inject] private readonly Fillbox _fillbox = null!;
    private DividerHolderFiller? _activeFiller;
    private float _progress;

    public void Initialize()
    {
        UpdateProgress();
        _text.Text = $"{(int)MathF.Round(_fillbox.Progress * 100)}%";
    }

    public void UpdateProgress()
    {
        Setup();
        SetRawProgress(_fillbox.Progress);
    }

    public void Setup()
    {
        // Only a target of 3 gets the three-segment bar; any other number uses the four-segment
        // one.
        var hasThreeSteps = _fillbox.FillTimesToComplete == 3;
        _divider3.Active = hasThreeSteps;
        _divider4.Active = !hasThreeSteps;
        _activeFiller = hasThreeSteps ? _filler3 : _filler4;
        _openRewardButton?.Active = _fillbox.IsFull;
    }

    public void SetRawProgress(float progress)
    {
        _progress = progress;
        // Rounded, because summed steps can land just under a whole segment: with 3 stages, two
        // wins store about 0.667, which must light 2 segments.
        _activeFiller?.SetProgress((int)MathF.Round(Math.Clamp(_progress, 0, 1) * _fillbox.FillTimesToComplete), isFast: true);
    }

    public void ShowOpenButton()
    {
        // This runs the no-thanks button, and only where both optional buttons were given; the
        // open button itself is shown by Setup.
        if (_openRewardButton is not null && _noThanksButton is not null)
        {
            _noThanksButton.Object.Active = true;
            _noThanksButton.Run();
        }
    }

    public void OnUseClick()
    {
        _fillbox.ReceiveReward();
        // Hidden here as well, since a manual meter is not redrawn when the progress drops to 0.
        _openRewardButton?.Active = false;
        _fillbox.Progress = 0;
    }

    protected override void OnStart()
    {
        if (!_updateManually)
        {
            _fillbox.ProgressUpdated += UpdateProgress;
        }

        // Followed by manual meters too, so that the bar matches the new number of stages.
        _fillbox.TargetProgressChanged += OnTargetProgressChanged;
        Initialize();
    }

    protected override void OnDestroy()
    {
        _fillbox.ProgressUpdated -= UpdateProgress;
        _fillbox.TargetProgressChanged -= OnTargetProgressChanged;
    }

    private void OnTargetProgressChanged() => UpdateProgress();
}
