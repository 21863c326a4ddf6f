namespace Game.Battle.Camera;

/// <summary>A framing of the world.</summary>
/// <param name="Size">Half the view's height on the reference screen.</param>
/// <param name="UseRelativeSize">Adapts the size to the screen, between <paramref name="MinSize"/> and <paramref name="MaxSize"/>.</param>
public sealed record CameraSettings(Vector3 Position, float Size, bool UseRelativeSize = false, float MinSize = 0, float MaxSize = 0)
{
    /// <summary>Outlines the view; with <paramref name="preview"/> the camera is put there too.</summary>
    internal void DrawFrame(Gizmos gizmos, Color color, bool preview)
    {
        var camera = Runtime.Current.Camera!;
        gizmos.Frame(Rect.Around(Position.AsVector2(), 2 * Size * new Vector2(camera.Aspect, 1)), color);
        if (preview)
        {
            (camera.Object.Position, camera.Size) = (Position, Size);
        }
    }
}
