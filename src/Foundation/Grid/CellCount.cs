namespace Foundation.Grid;

/// <summary>The number of cells along each axis.</summary>
public readonly record struct CellCount(int X, int Y, int Z = 1)
{
    public Vector3 ToVector() => new(X, Y, Z);
}
