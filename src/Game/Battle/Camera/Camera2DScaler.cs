namespace Game.Battle.Camera;

/// <summary>Turns a size authored for the reference screen into the one that shows the same width of the world on this screen.</summary>
/// <param name="camera">Without one, the camera on the same object.</param>
public sealed class Camera2DScaler(
    (int Width, int Height) targetResolution,
    bool setOnStart = false,
    float targetSize = 5,
    float minSize = 5,
    float maxSize = 5,
    WorldCamera? camera = null) : Component
{
    private readonly (int Width, int Height) _targetResolution = targetResolution;
    private readonly bool _setOnStart = setOnStart;
    private readonly float _targetSize = targetSize;
    private readonly float _minSize = minSize;
    private readonly float _maxSize = maxSize;
    private WorldCamera _camera = camera!;
    private float _targetAspect;
    private float _defaultWidth;

    public float GetRelativeScale(float size)
    {
        _defaultWidth = _targetAspect * size;
        return _defaultWidth / _camera.Aspect;
    }

    // Ready before any controller starts, whichever comes first in the scene.
    protected override void OnCreate()
    {
        _camera ??= Get<WorldCamera>();
        _targetAspect = (float)_targetResolution.Width / _targetResolution.Height;
    }

    protected override void OnStart()
    {
        if (_setOnStart)
        {
            _camera.Size = GetRelativeScale(_targetSize).Within(_minSize, _maxSize);
        }
    }
}
