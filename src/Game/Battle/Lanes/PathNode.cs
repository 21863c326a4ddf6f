namespace Game.Battle.Lanes;

/// <summary>One cross-section of a lane, seen in the walking direction. Generated lanes leave <paramref name="Center"/> zero.</summary>
public readonly record struct PathNode(Vector3 Left, Vector3 Right, Vector3 Center = default)
{
    /// <summary>The point that share of the way from the left edge to the right.</summary>
    public Vector3 GetPointByStep(float step) => Left + (Right - Left) * Math.Clamp(step, 0, 1);
}
