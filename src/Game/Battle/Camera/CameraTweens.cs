namespace Game.Battle.Camera;

/// <summary>What the camera controllers and the scaler share.</summary>
internal static class CameraTweens
{
    private static readonly TweenedProperty<WorldCamera, float> Size =
        new(camera => camera.Size, (camera, v) => camera.Size = v, float.Lerp);

    public static Tween SizeTo(this WorldCamera camera, float size, float seconds) => Size.To(camera, size, seconds);

    /// <summary>Tests the lower bound first, and so accepts one above the upper.</summary>
    public static float Within(this float value, float min, float max) => value < min ? min : Math.Min(value, max);
}
