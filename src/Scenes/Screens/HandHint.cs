using Game.Meta.Tutorial;

namespace Scenes.Screens;

/// <summary>
/// The tutorial's hand, and what makes its movement read as a drag: a ring under the pressed fingertip, and a dotted trail back to
/// where it came down.
/// </summary>
internal sealed class HandHint : Graphic
{
    private const float HandSize = 3.4f;
    private const float DotPitch = 0.62f;
    private const float DotSize = 0.34f;

    /// <summary>The trail begins outside the building, to leave it and its count clear.</summary>
    private const float TrailGap = 1.4f;

    /// <summary>The tutorial holds the hand one unit below a building's middle.</summary>
    private static readonly Vector2 Fingertip = Vector2.UnitY;

    /// <summary>The hand leans, so that its palm lies beside the count under the building, not on it. Degrees, anticlockwise.</summary>
    private const float Lean = 50;

    private Vector3 _origin;
    private float _restScale;

    public static SceneObject Create(Art art)
    {
        var hint = new SceneObject("HandHint");
        hint.Add(new HandHint { Color = Colors.Gold, SortOrder = SortOrders - 2 });
        var hand = hint.AddChild("Hand");
        var lean = float.DegreesToRadians(Lean);
        hand.LocalPosition = new Vector3(Fingertip + 0.45f * HandSize * new Vector2(MathF.Sin(lean), -MathF.Cos(lean)), 0);
        hand.LocalAngle = Lean;
        hand.Add(new SpriteRenderer(art["hand"], HandSize) { SortOrder = SortOrders - 1 });
        return hint;
    }

    public override void Paint(IPainter painter, Color color)
    {
        var scale = Object.LocalScale.X / _restScale;
        var pressure = Math.Clamp((1 - scale) / (1 - SimpleTutorial.PressedScale), 0, 1);
        var (light, dark) = (color.WithAlpha(color.A * pressure), Colors.Ink.WithAlpha(color.A * pressure * 0.7f));

        var start = Object.ToLocal(_origin).AsVector2();
        var length = Vector2.Distance(start, Fingertip);
        for (var along = TrailGap / scale; along < length; along += DotPitch / scale)
        {
            var dot = Rect.Around(Vector2.Lerp(start, Fingertip, along / length), new Vector2(DotSize / scale));
            painter.FillRect(dot.Inset(-0.07f), float.MaxValue, dark);
            painter.FillRect(dot, float.MaxValue, light);
        }

        var ring = Rect.Around(Fingertip, new Vector2(float.Lerp(3.4f, 1.9f, pressure)));
        painter.StrokeRect(ring, ring.Width, 0.36f, dark);
        painter.StrokeRect(ring.Inset(0.07f), ring.Width, 0.22f, light);
    }

    protected override void OnCreate()
    {
        _origin = Vector3.Transform(new Vector3(Fingertip, 0), Object.Matrix);
        _restScale = Object.LocalScale.X;
    }
}
