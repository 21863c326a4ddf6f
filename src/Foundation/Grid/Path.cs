namespace Foundation.Grid;

/// <summary>The nodes from a start to an end, and the world position of each.</summary>
public readonly record struct Path(Node[] Graph, Vector3[] World)
{
    public static readonly Path Empty = new([], []);
}
