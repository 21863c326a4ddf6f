namespace Game.Battle.Lanes;

/// <summary>A cross-section whose ends are scene objects, so that they can be moved by hand.</summary>
public readonly record struct PathTransform(SceneObject Left, SceneObject Right)
{
    public Vector3 GetPointByStep(float step) => ToNode().GetPointByStep(step);

    public PathNode ToNode() => new(Left.Position, Right.Position);
}
