namespace Engine.Scenes;

/// <summary>Angles about z, in degrees counter-clockwise from the x axis.</summary>
public static class Degrees
{
    public static float Of(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Turns the share <paramref name="t"/> (at most all) of the short way from one angle to another.</summary>
    public static float Lerp(float from, float to, float t) => from + MathF.IEEERemainder(to - from, 360) * Math.Min(t, 1);
}
