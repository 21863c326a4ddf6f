/*
 * Moves and sizes the camera to fit what is being played. The start of a match frames the current
 * stage, while its end or a change of level frames the level, with the default settings in place
 * of missing ones. These routes meet in ApplyCameraSettings, which picks the size and starts one
 * tween for the position and one for the zoom. The scaler must have run its OnCreate before the
 * first framing in OnStart.
 */
using Game.Battle.Flow;
using Game.Battle.Level;

namespace Game.Battle.Camera;

/// <summary>Frames the stage during a match, and the whole level at any other time.</summary>
public sealed class CameraController_v2(CameraSettings defaultSettings, float cameraMoveTime = 1) : Component
{
    private readonly CameraSettings _defaultSettings = defaultSettings;
    private readonly float _cameraMoveTime = cameraMoveTime;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly Camera2DScaler _camera2DScaler = null!;
    private WorldCamera _cam = null!;

    public void ApplyCameraSettings(CameraSettings settings, bool isInstant, bool isRelativeScale)
    {
        var adapted = _camera2DScaler.GetRelativeScale(settings.Size);
        // The settings' own flag wins over the caller's and is the only case with limits. With a
        // reference aspect of 0.5, a screen aspect of 0.4 and size 10, the adapted size is 12.5;
        // limits of 8 and 12 make it 12.
        var size = settings.UseRelativeSize ? adapted.Within(settings.MinSize, settings.MaxSize)
            : isRelativeScale ? adapted
            : settings.Size;
        var seconds = isInstant ? 0 : _cameraMoveTime;
        // Position and size are tweened on different targets, so both are stopped, or an earlier
        // framing would go on pulling against this one.
        Tweens.Kill(Object);
        Tweens.Kill(_cam);
        Object.MoveTo(settings.Position, seconds);
        _cam.SizeTo(size, seconds);
    }

    protected override void OnCreate() => _cam = Get<WorldCamera>();

    protected override void OnStart()
    {
        _gameplayController.GameStarted += FrameStage;
        _gameplayController.GameStopped += OnGameStopped;
        _levelController.LevelChanged += FrameLevel;
        ApplyCameraSettings(_defaultSettings, isInstant: true, isRelativeScale: true);
    }

    protected override void OnDestroy()
    {
        _gameplayController.GameStarted -= FrameStage;
        _gameplayController.GameStopped -= OnGameStopped;
        _levelController.LevelChanged -= FrameLevel;
    }

    private void OnGameStopped(GameplayController.StopType type) => FrameLevel(_levelController.CurrentLevel);

    private void FrameLevel(LevelInfo? level) =>
        ApplyCameraSettings(level?.CurrentCameraSettings ?? _defaultSettings, isInstant: false, isRelativeScale: true);

    /// <summary>
    /// Needs a current level by the time GameStarted is raised; unlike FrameLevel, it has no
    /// default to fall back on.
    /// </summary>
    private void FrameStage() =>
        ApplyCameraSettings(_levelController.CurrentLevel!.CurrentStage.CurrentCameraSettings, isInstant: false, isRelativeScale: false);
}
