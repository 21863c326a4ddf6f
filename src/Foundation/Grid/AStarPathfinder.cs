/*
 * Searches outward from the source, repeatedly settling the open node with the lowest known cost
 * plus estimate until it reaches the target's place. FindPath records costs and parents in
 * _nodeInfo, and Retrace follows those parents back to build the path. Both share that map, so
 * searches on one instance must not overlap.
 */
namespace Foundation.Grid;

/// <summary>Finds a cheapest path by A*. Of equally promising nodes, the one reached first is taken first.</summary>
public sealed class AStarPathfinder(IGrid grid) : Pathfinder(grid)
{
    private readonly Dictionary<Node, Info> _nodeInfo = [];

    public override Path FindPath(Vector3 source, Vector3 target) => FindPath(Grid.GetField(source), Grid.GetField(target));

    public override Path FindPath(Node source, Node target)
    {
        _nodeInfo.Clear();
        _nodeInfo[source] = new Info();
        List<Node> open = [source];
        HashSet<Node> closed = [];
        while (open.Count > 0)
        {
            var current = open.MinBy(node => _nodeInfo[node].FCost);
            open.Remove(current);
            closed.Add(current);
            if (current == target)
            {
                return Retrace(source, current);
            }

            foreach (var neighbour in Grid.GetNeighbours(current))
            {
                // Settled nodes are not reopened, which keeps paths cheapest only while the
                // estimate falls by no more than a step's cost.
                if (!neighbour.Walkable || closed.Contains(neighbour))
                {
                    continue;
                }

                var cost = _nodeInfo[current].GCost + Grid.GetHeuristic(current, neighbour);
                // A diagonal cell found at cost 14 ignores two straight steps costing 20; a
                // cheaper route replaces the entry without opening the node twice.
                if (!_nodeInfo.TryGetValue(neighbour, out var known))
                {
                    open.Add(neighbour);
                }
                else if (cost >= known.GCost)
                {
                    continue;
                }

                _nodeInfo[neighbour] = new Info { GCost = cost, HCost = Grid.GetHeuristic(neighbour, target), Parent = current };
            }
        }

        return Path.Empty;
    }

    private Path Retrace(Node start, Node end)
    {
        var nodes = new Stack<Node>();
        // The source has no parent, so the walk must stop there; the stack then turns it round to
        // start first.
        for (var node = end; node != start; node = _nodeInfo[node].Parent)
        {
            nodes.Push(node);
        }

        nodes.Push(start);
        return new Path([.. nodes], [.. nodes.Select(Grid.GetWorld)]);
    }

    private sealed class Info
    {
        /// <summary>The cost from the start.</summary>
        public int GCost { get; init; }

        /// <summary>The estimate to the target.</summary>
        public int HCost { get; init; }

        public Node Parent { get; init; }

        public int FCost => GCost + HCost;
    }
}
