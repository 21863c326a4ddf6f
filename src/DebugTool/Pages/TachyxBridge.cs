/*
 * Lets a page of dropdowns and toggles control the performance overlay and remembers the choices
 * in Preferences. After the first frame ends, StartUp connects the controls, restores or creates
 * the saved settings, and copies the overlay's state into the controls. From then on a control's
 * event goes through its On handler to Change, which applies the value to the overlay and saves
 * the whole set. The overlay, together with _isEnabled, is the source for both saving and display;
 * the controls are never read back. When _useTachyx is false, only the icon is switched off and
 * nothing is connected.
 */
using Engine.Diagnostics.Overlay;

namespace Tarnis.DebugTool;

/// <summary>Ties the performance overlay below its object to a page of the full panel, and keeps its settings.</summary>
public sealed class TachyxBridge(
    bool useTachyx,
    Dropdown fpsDropDown,
    Dropdown ramDropDown,
    Dropdown audioDropDown,
    Dropdown advanceDropDown,
    Dropdown modulePosDropDown,
    Dropdown advancePosDropDown,
    Toggle enableMode,
    Toggle backgroundMode,
    SceneObject tachyxIcon) : Component
{
    /// <summary>
    /// These keys name values already stored on a device, so renaming one loses the setting saved
    /// under the old name.
    /// </summary>
    private const string BACK_PREFS = "DT_back_prefs";
    private const string ENABLE_PREFS = "DT_enable_prefs";
    private const string FPS_PREFS = "DT_fps_prefs";
    private const string RAM_PREFS = "DT_ram_prefs";
    private const string AUDIO_PREFS = "DT_audio_prefs";
    private const string MODULE_POS_PREFS = "DT_module_pos_prefs";
    private const string ADVANCE_POS_PREFS = "DT_advance_pos_prefs";
    private const string ADVANCE_PREFS = "DT_advance_prefs";

    private readonly bool _useTachyx = useTachyx;
    private readonly Dropdown _fpsDropDown = fpsDropDown;
    private readonly Dropdown _ramDropDown = ramDropDown;
    private readonly Dropdown _audioDropDown = audioDropDown;
    private readonly Dropdown _advanceDropDown = advanceDropDown;
    private readonly Dropdown _modulePosDropDown = modulePosDropDown;
    private readonly Dropdown _advancePosDropDown = advancePosDropDown;
    private readonly Toggle _enableMode = enableMode;
    private readonly Toggle _backgroundMode = backgroundMode;
    private readonly SceneObject _tachyxIcon = tachyxIcon;
    private PerformanceOverlay _tachyxManager = null!;
    /// <summary>
    /// Holds what SwitchEnable last applied, and is false until then. Save and SetVisuals read this
    /// and not the overlay's Enabled.
    /// </summary>
    private bool _isEnabled;

    private OverlayModule Fps => _tachyxManager[ModuleKind.FrameRate];

    private OverlayModule Ram => _tachyxManager[ModuleKind.Memory];

    private OverlayModule Sound => _tachyxManager[ModuleKind.Audio];

    private OverlayModule Advance => _tachyxManager[ModuleKind.Device];

    /// <summary>
    /// Inactive objects are searched too, so an overlay that starts switched off is still found.
    /// </summary>
    protected override void OnCreate() => _tachyxManager = GetInChildren<PerformanceOverlay>(includeInactive: true);

    protected override void OnStart() => StartRoutine(StartUp());

    /// <summary>
    /// Mirrors the subscriptions in Initialize, so a handler added there needs its removal here. It
    /// also runs when Initialize connected nothing; removing a handler that was not added to an
    /// ordinary C# event does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        _fpsDropDown.ValueChanged -= OnFpsChanged;
        _ramDropDown.ValueChanged -= OnRamChanged;
        _audioDropDown.ValueChanged -= OnAudioChanged;
        _advanceDropDown.ValueChanged -= OnAdvanceChanged;
        _modulePosDropDown.ValueChanged -= OnModulePosChanged;
        _advancePosDropDown.ValueChanged -= OnAdvancePosChanged;
        _enableMode.ValueChanged -= OnEnableChanged;
        _backgroundMode.ValueChanged -= OnBackChanged;
    }

    private static void Connect(Dropdown dropdown, IReadOnlyList<string> options, Action<int> handler)
    {
        // The options are set before the handler is attached, so a change of value that this
        // assignment might raise cannot reach the handler and be saved.
        dropdown.Options = options;
        dropdown.ValueChanged += handler;
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.EndOfFrame;
        Initialize();
        if (_useTachyx)
        {
            // The order matters: SetVisuals copies the overlay's state, so the saved settings must
            // have been applied to the overlay first.
            Load();
            SetVisuals();
        }
    }

    private void Initialize()
    {
        _tachyxIcon.Active = _useTachyx;
        if (!_useTachyx)
        {
            return;
        }

        _tachyxManager.Surface.Enabled = true;
        Connect(_fpsDropDown, PerformanceOverlay.StateNames, OnFpsChanged);
        Connect(_ramDropDown, PerformanceOverlay.StateNames, OnRamChanged);
        Connect(_audioDropDown, PerformanceOverlay.StateNames, OnAudioChanged);
        Connect(_advanceDropDown, PerformanceOverlay.StateNames, OnAdvanceChanged);
        Connect(_modulePosDropDown, PerformanceOverlay.PositionNames, OnModulePosChanged);
        Connect(_advancePosDropDown, PerformanceOverlay.PositionNames, OnAdvancePosChanged);
        _enableMode.ValueChanged += OnEnableChanged;
        _backgroundMode.ValueChanged += OnBackChanged;
    }

    private void Load()
    {
        // This one key stands for the whole set, because Save writes all eight together. On a
        // first run the overlay's present settings are stored and kept. A setting added later
        // would be missing from a store that already has this key, so it needs its own check.
        if (!Preferences.HasKey(BACK_PREFS))
        {
            Save();
            return;
        }

        SwitchBack(Preferences.GetInt(BACK_PREFS) > 0);
        SwitchEnable(Preferences.GetInt(ENABLE_PREFS) > 0);
        SetModulePos(Preferences.GetInt(MODULE_POS_PREFS));
        SetAdvancePos(Preferences.GetInt(ADVANCE_POS_PREFS));
        SetFpsMode(Preferences.GetInt(FPS_PREFS));
        SetRamMode(Preferences.GetInt(RAM_PREFS));
        SetAudioMode(Preferences.GetInt(AUDIO_PREFS));
        SetAdvanceMode(Preferences.GetInt(ADVANCE_PREFS));
    }

    private void Save()
    {
        // Values come from the overlay and not from the controls, so a save triggered while
        // SetVisuals is still filling the controls cannot store a half-updated page. Flags are
        // stored as 1 or 0, and Load treats anything above 0 as true.
        Preferences.SetInt(BACK_PREFS, _tachyxManager.HasBackground ? 1 : 0);
        Preferences.SetInt(ENABLE_PREFS, _isEnabled ? 1 : 0);
        Preferences.SetInt(FPS_PREFS, (int)Fps.State);
        Preferences.SetInt(RAM_PREFS, (int)Ram.State);
        Preferences.SetInt(AUDIO_PREFS, (int)Sound.State);
        Preferences.SetInt(ADVANCE_PREFS, (int)Advance.State);
        // The frame rate module speaks for the memory and audio modules too, since SetModulePos
        // gives all three the same position.
        Preferences.SetInt(MODULE_POS_PREFS, (int)Fps.Position);
        Preferences.SetInt(ADVANCE_POS_PREFS, (int)Advance.Position);
    }

    private void SetVisuals()
    {
        _backgroundMode.IsOn = _tachyxManager.HasBackground;
        _enableMode.IsOn = _isEnabled;
        _fpsDropDown.Value = (int)Fps.State;
        _ramDropDown.Value = (int)Ram.State;
        _audioDropDown.Value = (int)Sound.State;
        _advanceDropDown.Value = (int)Advance.State;
        _modulePosDropDown.Value = (int)Fps.Position;
        _advancePosDropDown.Value = (int)Advance.Position;
    }

    private void SwitchEnable(bool val) => _tachyxManager.Enabled = _isEnabled = val;

    private void SwitchBack(bool val) => _tachyxManager.HasBackground = val;

    private void SetModulePos(int num) => Fps.Position = Ram.Position = Sound.Position = (ModulePosition)num;

    private void SetAdvancePos(int num) => Advance.Position = (ModulePosition)num;

    /// <summary>
    /// The dropdown index is the enum's number: choosing index 2 sets (ModuleState)2, stores 2 and
    /// later shows index 2 again. The order of StateNames therefore has to match the values of
    /// ModuleState, and PositionNames those of ModulePosition.
    /// </summary>
    private void SetFpsMode(int num) => Fps.State = (ModuleState)num;

    private void SetRamMode(int num) => Ram.State = (ModuleState)num;

    private void SetAudioMode(int num) => Sound.State = (ModuleState)num;

    private void SetAdvanceMode(int num) => Advance.State = (ModuleState)num;

    private void OnFpsChanged(int num) => Change(SetFpsMode, num);

    private void OnRamChanged(int num) => Change(SetRamMode, num);

    private void OnAudioChanged(int num) => Change(SetAudioMode, num);

    private void OnAdvanceChanged(int num) => Change(SetAdvanceMode, num);

    private void OnModulePosChanged(int num) => Change(SetModulePos, num);

    private void OnAdvancePosChanged(int num) => Change(SetAdvancePos, num);

    private void OnEnableChanged(bool val) => Change(SwitchEnable, val);

    private void OnBackChanged(bool val) => Change(SwitchBack, val);

    private void Change<T>(Action<T> apply, T value)
    {
        // Applying comes first, because Save reads the new value back from the overlay.
        apply(value);
        Save();
    }
}
