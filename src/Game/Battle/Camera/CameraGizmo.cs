namespace Game.Battle.Camera;

/// <summary>A hook for drawing a camera's gizmos. It draws none.</summary>
public sealed class CameraGizmo : Component, IGizmoDrawer
{
    public void DrawGizmos(Gizmos gizmos)
    {
    }
}
