namespace Foundation.Grid;

/// <summary>A model of where one can walk, for a <see cref="Pathfinder"/> to search.</summary>
public interface IGrid
{
    CellCount Size { get; }

    /// <summary>Indexed [x, y]; empty until the field has been generated.</summary>
    Node[,] Model { get; }

    Node[] GetNeighbours(Node node);

    /// <summary>The cost of a step between neighbours; between other nodes, an estimate that is never too high.</summary>
    int GetHeuristic(Node startNode, Node destNode);

    void GenerateField();

    void GenerateField(Collider[] collidersToIgnore);

    Vector3 GetWorld(Node node);

    Node GetField(Vector3 pos);
}
