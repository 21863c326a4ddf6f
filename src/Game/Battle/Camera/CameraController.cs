/*
 * Moves and zooms a camera in answer to touch input. A gesture runs from HandleTapDown through the
 * drag handlers to HandleTapUp, and _released tells OnLateFrame when it may coast. _startTap holds
 * the world point under the finger and _lastDelta the last step of the camera, which becomes the
 * drift after release. A change of level starts a move to the player's first building. Positions
 * set here pass through ClampPosition.
 */
using Game.Battle.Entities;
using Game.Battle.Level;

namespace Game.Battle.Camera;

/// <summary>A camera that is dragged, coasts and zooms. The main scene carries <see cref="CameraController_v2"/> instead.</summary>
/// <param name="dump">How quickly a released camera follows its drift.</param>
/// <param name="cornersPercent">The share of the screen, from each edge, in which aiming pulls the camera along.</param>
public sealed class CameraController(
    Vector2? xLimit = null, Vector2? yLimit = null, Vector2? sizeLimit = null, float dump = 10, float cornersPercent = 0.1f) : Component
{
    private const float Depth = -10;
    private const float MoveSeconds = 1;
    private const float ZoomSeconds = 0.5f;
    private const float DriftDecay = 4;

    private readonly Vector2 _xLimit = xLimit ?? new Vector2(-7, 7);
    private readonly Vector2 _yLimit = yLimit ?? new Vector2(-13, 13);
    private readonly Vector2 _sizeLimit = sizeLimit ?? new Vector2(14, 25);
    private readonly float _dump = dump;
    private readonly float _cornersPercent = cornersPercent;
    [Inject] private readonly LevelController _levelController = null!;
    private WorldCamera _cam = null!;
    private float _startZoom;
    private Vector3 _startTap;
    private Vector3 _lastDelta;
    /// <summary>
    /// Starts true, so a drag that no tap preceded is ignored.
    /// </summary>
    private bool _released = true;

    /// <summary>
    /// The offset widens the limits on both sides, and Z is replaced by the fixed depth whatever
    /// the input holds.
    /// </summary>
    public Vector3 ClampPosition(Vector3 pos, float offset = 0) =>
        new(pos.X.Within(_xLimit.X - offset, _xLimit.Y + offset), pos.Y.Within(_yLimit.X - offset, _yLimit.Y + offset), Depth);

    /// <summary>
    /// The argument is a factor, not a difference: size 20 times 1.5 gives 30, which the default
    /// limits cut to 25.
    /// </summary>
    public void ZoomCamera(float delta)
    {
        _startZoom = (_cam.Size * delta).Within(_sizeLimit.X, _sizeLimit.Y);
        _cam.Size = _startZoom;
    }

    public void Zoom(float size)
    {
        Tweens.Kill(_cam);
        _cam.SizeTo(size.Within(_sizeLimit.X, _sizeLimit.Y), ZoomSeconds);
    }

    public void HandleTapDown(Vector2 mousePos)
    {
        Tweens.Kill(Object);
        _startTap = WorldPoint(mousePos);
        _released = false;
    }

    public void HandleDragWithBuilding(Building lastSelectedSourceBuilding, Vector2 touchPos)
    {
        _released = false;
        Tweens.Kill(Object);
        // The rectangle is the inner part of the screen. With 0.1 on a width of 1000 it spans 100
        // to 900, and only a touch outside it pulls the camera.
        if (!Rect.Around(Viewport.Size / 2, Viewport.Size * (1 - 2 * _cornersPercent)).Contains(touchPos))
        {
            Object.MoveTo(ClampPosition(WorldPoint(touchPos)), MoveSeconds);
        }

        // Aiming must leave no drift behind, or the camera would coast on release.
        _lastDelta = Vector3.Zero;
        _startTap = WorldPoint(touchPos);
    }

    public void HandleDragWithoutBuilding(Vector2 touchPos)
    {
        if (_released)
        {
            return;
        }

        // With the tap at world x 2 and the finger now over 5, the step is -3; moving the camera
        // by it brings 2 back under the finger.
        _lastDelta = _startTap - WorldPoint(touchPos);
        Object.Position = ClampPosition(Object.Position + _lastDelta);
        // Read again because the camera has moved since. At a limit it moves less than asked, and
        // a stale point would add the shortfall to the next step.
        _startTap = WorldPoint(touchPos);
    }

    public void HandleTapUp()
    {
        _released = true;
        Tweens.Kill(Object);
    }

    protected override void OnCreate()
    {
        _cam = Get<WorldCamera>();
        _startZoom = _cam.Size;
    }

    protected override void OnStart() => _levelController.LevelChanged += MoveToPlayer;

    protected override void OnDestroy() => _levelController.LevelChanged -= MoveToPlayer;

    protected override void OnLateFrame()
    {
        if (_released)
        {
            var drifted = ClampPosition(Object.Position + _lastDelta);
            // At 0.02 seconds a frame and a dump of 10, the camera covers a fifth of the step, and
            // the drift then shrinks to 0.92 of itself.
            Object.Position = Vector3.Lerp(Object.Position, drifted, Math.Clamp(_dump * Clock.Delta, 0, 1));
            _lastDelta *= 1 - DriftDecay * Clock.Delta;
        }
    }

    private void MoveToPlayer(LevelInfo level)
    {
        Tweens.Kill(Object);
        Object.MoveTo(ClampPosition(level.GetPlayerStartBuilding().Object.Position), MoveSeconds);
    }

    /// <summary>
    /// A flat Z keeps depth out of the differences between two points.
    /// </summary>
    private Vector3 WorldPoint(Vector2 screenPoint) => _cam.ScreenToWorld(screenPoint) with { Z = 0 };
}
