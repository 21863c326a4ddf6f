namespace Game.Meta.Store;

/// <summary>Fades a fighter of the preview as it enters a building, through whose doors and gaps it would otherwise show.</summary>
/// <param name="doorstep">The distance from a building's middle at which the fighter is fully seen.</param>
public sealed class IndoorsFade(SceneObject left, SceneObject right, float doorstep = 40) : Component
{
    protected override void OnLateFrame()
    {
        var here = Object.LocalPosition;
        var distance = Math.Min(Vector3.Distance(here, left.LocalPosition), Vector3.Distance(here, right.LocalPosition));
        Object.Opacity = Math.Clamp(2 * distance / doorstep - 1, 0, 1);
    }
}
