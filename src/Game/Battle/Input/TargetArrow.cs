using Game.Battle.Entities;
using Game.Battle.Flow;

namespace Game.Battle.Input;

/// <summary>Draws an arrow from every source to the finger. On release the arrows swing to the target as they fade.</summary>
/// <param name="arrowTemplate">Its size is set to twice the arrow's length, so it has a scale of one half to end at the finger.</param>
/// <param name="speed">How quickly an arrow swings to a fixed aim.</param>
public sealed class TargetArrow(Func<SpriteRenderer> arrowTemplate, float speed = 15) : Component, IGizmoDrawer
{
    /// <summary>An arrow's drawn height for each unit of its source's scale.</summary>
    public const float SIZE = 5.12f;

    private const float DESTROY_DELAY = 0.5f;
    private const float FadeInSeconds = 0.5f;
    private const float ShownAlpha = 0.5f;

    private readonly Func<SpriteRenderer> _arrowTemplate = arrowTemplate;
    private readonly float _speed = speed;
    private readonly List<ArrowInfo> _arrowInfos = [];
    [Inject] private readonly GameplayController _gameplayController = null!;
    private SceneObject? _priorTarget;
    private WorldCamera _cam = null!;
    private float _scale = 1;

    public void CreateArrow(Building source)
    {
        _scale = source.Object.LocalScale.X;
        var renderer = _arrowTemplate();
        Object.AddChild(renderer.Object);
        renderer.FadeTo(ShownAlpha, FadeInSeconds);
        var arrow = new ArrowInfo(renderer, source, _scale, _speed);
        arrow.SetupDirection(arrow.Start, fast: true);
        _arrowInfos.Add(arrow);
    }

    public void HideArrow(Building source)
    {
        if (_arrowInfos.Find(each => each.Source == source) is { } arrow)
        {
            _arrowInfos.Remove(arrow);
            arrow.RemoveAim(DESTROY_DELAY);
        }
    }

    public void RemoveAim()
    {
        foreach (var arrow in _arrowInfos)
        {
            arrow.RemoveAim(DESTROY_DELAY, () =>
            {
                _arrowInfos.Remove(arrow);
                _priorTarget = null;
            });
        }
    }

    /// <summary>Fixes the aim of every arrow; with null they follow the finger again.</summary>
    public void SetAim(SceneObject? target) => _priorTarget = target;

    public void HideArrows(bool fast)
    {
        foreach (var arrow in _arrowInfos)
        {
            arrow.SetupDirection(arrow.Start, fast);
        }
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        foreach (var arrow in _arrowInfos)
        {
            gizmos.Disc(arrow.Start, 0.25f, Color.Blue);
            gizmos.Disc(arrow.End, 0.25f, Color.Green);
            gizmos.Line(arrow.Start, arrow.End, Color.Green);
        }
    }

    protected override void OnStart()
    {
        _gameplayController.GameStopped += OnGameStopped;
        _cam = Runtime.Camera!;
        RemoveAim();
    }

    // The arrows are children of this object, and their fades end with them.
    protected override void OnDestroy() => _gameplayController.GameStopped -= OnGameStopped;

    protected override void OnFrame()
    {
        foreach (var arrow in _arrowInfos)
        {
            if (_priorTarget is not null)
            {
                arrow.SetupDirection(_priorTarget.Position, fast: false);
            }
            else if (Input.FirstFinger is { } finger)
            {
                arrow.SetupDirection(_cam.ToBattlePlane(finger.Position), fast: true);
            }
        }
    }

    private void OnGameStopped(GameplayController.StopType type) => RemoveAim();

    /// <summary>One arrow.</summary>
    public sealed class ArrowInfo(SpriteRenderer arrowRenderer, Building source, float scale, float speed)
    {
        private const float CoincidentSquaredDistance = 1e-10f;

        private readonly float _scale = scale;
        private readonly float _speed = speed;
        private readonly Building _source = source;

        public SpriteRenderer ArrowRenderer { get; } = arrowRenderer;

        public Vector3 Start { get; } = source.Object.Position;

        public Vector3 End { get; private set; }

        public Building Source => _source;

        public static float GetAngle(Vector3 a, Vector3 b) => Degrees.Of(b - a);

        /// <summary>Aims at <paramref name="point"/>: at once, or one frame's share of the way.</summary>
        public void SetupDirection(Vector3 point, bool fast)
        {
            End = point;
            var share = fast ? 1 : Math.Clamp(_scale * _speed * Clock.Delta, 0, 1);
            var arrow = ArrowRenderer.Object;
            arrow.Position = Vector3.Lerp(arrow.Position, ((Start + End) / 2) with { Z = 0 }, share);
            ArrowRenderer.Size = Vector2.Lerp(ArrowRenderer.Size, new Vector2(2 * Vector3.Distance(Start, End), SIZE * _scale), share);
            if (Vector3.DistanceSquared(Start, End) >= CoincidentSquaredDistance)
            {
                arrow.Angle = Degrees.Lerp(arrow.Angle, GetAngle(Start, End), share);
            }
        }

        public void RemoveAim(float delay, Action? then = null)
        {
            Tweens.Kill(ArrowRenderer);
            ArrowRenderer.FadeTo(0, delay).Then(ArrowRenderer.Object.Destroy + then);
        }
    }
}
