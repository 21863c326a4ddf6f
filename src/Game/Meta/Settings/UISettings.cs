/*
 * Keeps the sound and music switches in preferences and applies them to the audio buses, while
 * vibration is kept by VibrationManager. The Toggle methods change a stored value and pass it to
 * the matching Set method, which updates the effect and the look but stores nothing. RequestUpdate
 * replays the stored state through the same Set methods, at start and whenever a UISettingToggle
 * is enabled.
 */
using Game.Battle.Input;
using Game.Services.PublisherSdk;
using Tarnis.Extensions;

namespace Game.Meta.Settings;

/// <summary>The settings screen. It applies the saved switches when it starts, before it is ever opened.</summary>
public sealed class UISettings(
    UISettingToggle soundSetting,
    UISettingToggle musicSetting,
    UISettingToggle vibroSettings,
    Label versionText,
    SceneObject? rateUsButton = null,
    string versionPrefix = "v") : Singleton<UISettings>
{
    private const string SOUND_VOLUME = "SoundVolume";
    private const string MUSIC_VOLUME = "MusicVolume";

    private readonly UISettingToggle _soundSetting = soundSetting;
    private readonly UISettingToggle _musicSetting = musicSetting;
    private readonly UISettingToggle _vibroSettings = vibroSettings;
#pragma warning disable IDE0052 // The rate button has no behaviour yet, so no layout shows one.
    private readonly SceneObject? _rateUsButton = rateUsButton;
#pragma warning restore IDE0052
    private readonly Label _versionText = versionText;
    private readonly string _versionPrefix = versionPrefix;
    [Inject] private readonly VibrationManager _vibrationManager = null!;

    public bool IsSoundEnabled
    {
        // True when nothing is stored yet, so a new player starts with sound on.
        get => PrefsExtensions.GetBool(SOUND_VOLUME, true);
        set => PrefsExtensions.SetBool(SOUND_VOLUME, value);
    }

    public bool IsMusicEnabled
    {
        get => PrefsExtensions.GetBool(MUSIC_VOLUME, true);
        set => PrefsExtensions.SetBool(MUSIC_VOLUME, value);
    }

    public void RequestUpdate()
    {
        SetSound(IsSoundEnabled);
        SetMusic(IsMusicEnabled);
        SetVibro(_vibrationManager.IsOn);
    }

    /// <summary>
    /// Lasts only until the next RequestUpdate unless IsSoundEnabled is set as well. Sound covers
    /// two buses, which must be muted together.
    /// </summary>
    public void SetSound(bool on)
    {
        _soundSetting.SetToggle(on);
        Audio.Bus("GameplaySounds").Muted = !on;
        Audio.Bus("UiSounds").Muted = !on;
    }

    public void SetMusic(bool on)
    {
        _musicSetting.SetToggle(on);
        Audio.Music.Muted = !on;
    }

    /// <summary>
    /// Only the look changes here; the state itself is switched in ToggleVibro.
    /// </summary>
    public void SetVibro(bool on) => _vibroSettings.SetToggle(on);

    /// <summary>
    /// The assignment stores the flipped value and also yields it, so what is saved and what is
    /// applied are the same.
    /// </summary>
    public void ToggleSound() => SetSound(IsSoundEnabled = !IsSoundEnabled);

    public void ToggleMusic() => SetMusic(IsMusicEnabled = !IsMusicEnabled);

    public void ToggleVibro()
    {
        _vibrationManager.Switch();
        // Read back after the switch, so the look follows the manager's own state.
        SetVibro(_vibrationManager.IsOn);
    }

    public void CloseBack() => ZQSDKManager.Instance.closeNativeAd("");

    public void OnPrivacyClicked() => Runtime.Host.OpenUrl(PublisherSite.PrivacyPage);

    protected override void OnCreate()
    {
        base.OnCreate();
        _versionText.Text = _versionPrefix + Runtime.Host.Version;
    }

    protected override void OnStart() => RequestUpdate();
}
