namespace Engine.Tweens;

/// <summary>
/// The usual tweens of objects and graphics. For any other property, declare a <see cref="TweenedProperty{TTarget, T}"/>.
/// </summary>
public static class TweenShortcuts
{
    private static readonly TweenedProperty<SceneObject, Vector3> Position = new(o => o.Position, (o, v) => o.Position = v, Vector3.Lerp);

    private static readonly TweenedProperty<SceneObject, Vector3> LocalPosition =
        new(o => o.LocalPosition, (o, v) => o.LocalPosition = v, Vector3.Lerp);

    private static readonly TweenedProperty<SceneObject, Vector3> Scale = new(o => o.LocalScale, (o, v) => o.LocalScale = v, Vector3.Lerp);

    private static readonly TweenedProperty<SceneObject, Vector3> Angles =
        new(o => o.LocalAngles, (o, v) => o.LocalAngles = v, Vector3.Lerp);

    private static readonly TweenedProperty<SceneObject, float> Heading = new(o => o.LocalAngle, (o, v) => o.LocalAngle = v, Degrees.Lerp);

    private static readonly TweenedProperty<Graphic, Color> Tint = new(g => g.Color, (g, v) => g.Color = v, Color.Lerp);

    private static readonly TweenedProperty<Graphic, float> Alpha = new(g => g.Alpha, (g, v) => g.Alpha = v, float.Lerp);

    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) => Position.To(target, position, seconds);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float seconds) =>
        LocalPosition.To(target, position, seconds);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) => Scale.To(target, scale, seconds);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => Scale.To(target, new Vector3(scale), seconds);

    /// <summary>Runs the local angles through every value between, so 360 more is a full turn.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 angles, float seconds) => Angles.To(target, angles, seconds);

    /// <summary>Turns about z to a local angle, the short way round.</summary>
    public static Tween TurnTo(this SceneObject target, float angle, float seconds) => Heading.To(target, angle, seconds);

    public static Tween ColorTo(this Graphic target, Color color, float seconds) => Tint.To(target, color, seconds);

    public static Tween FadeTo(this Graphic target, float alpha, float seconds) => Alpha.To(target, alpha, seconds);

    /// <param name="vibrato">Jolts a second; there are at least two, out and back.</param>
    /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
    /// <param name="snapping">Moves by whole units only.</param>
    public static Tween Shake(
        this SceneObject target,
        float seconds,
        float strength,
        int vibrato,
        float randomness,
        bool snapping = false,
        bool fadeOut = true) =>
        Runtime.Current.Tweens.Play(
            new ShakeTween(target, seconds, strength, Math.Max(2, (int)(vibrato * seconds)), randomness, snapping, fadeOut));
}
