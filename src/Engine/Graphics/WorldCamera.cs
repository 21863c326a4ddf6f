namespace Engine.Graphics;

/// <summary>The orthographic view of the world, centred on its object.</summary>
public sealed class WorldCamera(Color background, float size = 5) : Component
{
    public Color Background { get; } = background;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = size;

    public float Aspect => Viewport.Width / Viewport.Height;

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-Object.Position.AsVector2())
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Object.Angle))
        * Matrix3x2.CreateScale(Viewport.Height / (2 * Size))
        * Matrix3x2.CreateTranslation(Viewport.Size / 2);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), WorldToScreenMatrix);

    /// <summary>The point of the world under a point of the screen, at the camera's own depth.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var toWorld);
        return new Vector3(Vector2.Transform(point, toWorld), Object.Position.Z);
    }

    protected override void OnCreate() => Runtime.Camera = this;

    protected override void OnDestroy()
    {
        if (Runtime.Camera == this)
        {
            Runtime.Camera = null;
        }
    }
}
