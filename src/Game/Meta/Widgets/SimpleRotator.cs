/*
 * Adds a small turn to the object's angles each frame. Angles become quaternions, are combined
 * there, and are turned back into degrees.
 */
namespace Game.Meta.Widgets;

public enum RotationSpace
{
    Self,
    World,
}

/// <summary>Turns its object steadily, by <paramref name="rotation"/> degrees a second about each axis.</summary>
public sealed class SimpleRotator(Vector3 rotation, float speed = 1, RotationSpace space = RotationSpace.Self) : Component
{
    private readonly Vector3 _rotation = rotation;
    private readonly float _speed = speed;
    private readonly RotationSpace _space = space;

    protected override void OnFrame()
    {
        // Scaled by frame time: 90 degrees at speed 2 over 0.02 seconds gives 3.6.
        var step = ToTurn(_rotation * _speed * Clock.Delta);
        var own = ToTurn(Object.LocalAngles);
        var parents = TurnOf(Object.Parent);
        // The right-hand factor acts first, so own * step turns about the object's own axes. For
        // world axes, the step is carried into the parent's space and back.
        Object.LocalAngles = ToAngles(_space == RotationSpace.Self ? own * step : Quaternion.Inverse(parents) * step * parents * own);
    }

    private static Quaternion TurnOf(SceneObject? node) =>
        node is null ? Quaternion.Identity : TurnOf(node.Parent) * ToTurn(node.LocalAngles);

    private static Quaternion ToTurn(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    private static Vector3 ToAngles(Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(turn);
        // Rounding can push the sine just past 1, where Asin gives NaN. X comes back within ±90.
        return Vector3.RadiansToDegrees(
            new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }
}
