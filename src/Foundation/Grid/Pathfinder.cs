namespace Foundation.Grid;

/// <summary>A path search over a grid. One instance serves one search at a time.</summary>
public abstract class Pathfinder
{
    private readonly IGrid? _grid;

    protected Pathfinder()
    {
    }

    protected Pathfinder(IGrid grid) => _grid = grid;

    protected IGrid Grid => _grid ?? throw new InvalidOperationException($"This {GetType().Name} was made without a grid.");

    public void Scan() => Grid.GenerateField();

    public void Scan(Collider[] collidersToIgnore) => Grid.GenerateField(collidersToIgnore);

    /// <summary>Gives <see cref="Path.Empty"/> when the target is blocked or cut off.</summary>
    public abstract Path FindPath(Node source, Node target);

    public abstract Path FindPath(Vector3 source, Vector3 target);
}
