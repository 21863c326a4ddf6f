/*
 * Switches between two objects so that exactly one is active, and has the parent UISettings supply
 * the state.
 */
namespace Game.Meta.Settings;

/// <summary>The two looks of one switch of the settings screen.</summary>
public sealed class UISettingToggle(SceneObject onToggle, SceneObject offToggle) : Component
{
    private readonly SceneObject _onToggle = onToggle;
    private readonly SceneObject _offToggle = offToggle;
    private UISettings _settings = null!;

    public void SetToggle(bool on)
    {
        _onToggle.Active = on;
        _offToggle.Active = !on;
    }

    protected override void OnCreate() => _settings = GetInParents<UISettings>();

    /// <summary>
    /// Each time it is enabled, the parent reapplies every switch, not just this one.
    /// </summary>
    protected override void OnEnable() => _settings.RequestUpdate();
}
