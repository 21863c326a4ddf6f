namespace Foundation.Grid;

/// <summary>The first layer of its object's <see cref="Field"/>, eight-connected. A cell that a collider touches is blocked.</summary>
public class SquaredGrid(
    LayerMask collisionTestMask = default,
    Field.ReturningOption snappingMode = Field.ReturningOption.Default,
    bool drawGizmos = false) : Component, IGrid, IGizmoDrawer
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    private readonly LayerMask _collisionTestMask = collisionTestMask;
    private readonly Field.ReturningOption _snappingMode = snappingMode;
    private readonly bool _drawGizmos = drawGizmos;
    private Field? _field;

    public Node[,] Model { get; protected set; } = new Node[0, 0];

    public CellCount Size => Lattice.Size;

    private Field Lattice => _field ??= Get<Field>();

    public void GenerateField() => GenerateField([]);

    public void GenerateField(Collider[] collidersToIgnore)
    {
        _field = Get<Field>();
        Model = new Node[Size.X, Size.Y];
        for (var x = 0; x < Size.X; x++)
        {
            for (var y = 0; y < Size.Y; y++)
            {
                Model[x, y] = new Node(IsFree(_field.GetWorldFromField(x, y, 0), collidersToIgnore), x, y);
            }
        }
    }

    public Vector3 GetWorld(Node node) => Lattice.GetWorldFromField(node.FieldX, node.FieldY, 0, _snappingMode);

    /// <summary>The node is walkable whatever the model holds, so that a search can start on a blocked cell.</summary>
    public Node GetField(Vector3 pos)
    {
        var cell = Lattice.GetFieldFromWorld(pos, _snappingMode);
        return new Node(walkable: true, (int)cell.X, (int)cell.Y);
    }

    /// <summary>A diagonal step is allowed even between two blocked cells.</summary>
    public Node[] GetNeighbours(Node node)
    {
        List<Node> neighbours = [];
        for (var x = Math.Max(node.FieldX - 1, 0); x <= Math.Min(node.FieldX + 1, Model.GetLength(0) - 1); x++)
        {
            for (var y = Math.Max(node.FieldY - 1, 0); y <= Math.Min(node.FieldY + 1, Model.GetLength(1) - 1); y++)
            {
                if (Model[x, y] != node)
                {
                    neighbours.Add(Model[x, y]);
                }
            }
        }

        return [.. neighbours];
    }

    public int GetHeuristic(Node startNode, Node destNode)
    {
        var dx = Math.Abs(startNode.FieldX - destNode.FieldX);
        var dy = Math.Abs(startNode.FieldY - destNode.FieldY);
        return DiagonalCost * Math.Min(dx, dy) + StraightCost * Math.Abs(dx - dy);
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        if (!_drawGizmos)
        {
            return;
        }

        foreach (var node in Model)
        {
            Lattice.DrawCell(gizmos, new Vector3(node.FieldX, node.FieldY, 0), Color.Clear, node.Walkable ? Color.Green : Color.Red);
        }
    }

    // Every overlap counts: an ignored collider that happens to be found first must not hide a wall in the same cell.
    private bool IsFree(Vector3 center, Collider[] collidersToIgnore)
    {
        foreach (var collider in Physics.InCircle(center.AsVector2(), Lattice.CellSize.X / 2, _collisionTestMask))
        {
            if (!collidersToIgnore.Contains(collider))
            {
                return false;
            }
        }

        return true;
    }
}
