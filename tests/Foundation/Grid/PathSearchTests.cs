/*
 * Checks the conversion between cells and world positions, the scan that marks cells as blocked,
 * and the path finder that works on both. The search is judged against a plain Dijkstra written
 * here, so the two must agree on StepCost: 10 for a straight step, 14 for a diagonal one. A scan
 * reads the colliders standing at that moment, so walls are added before it and paths are asked
 * for after it.
 */
using Foundation.Grid;
using static Foundation.Grid.Field.ReturningOption;

namespace Tests;

public sealed class PathSearchTests : RuntimeTest
{
    private const int WallLayer = 3;

    [Fact]
    public void CellsAndWorldPositionsConvertBothWays()
    {
        // Cell 0 lies at x = 14 and x falls by 2 per cell, so index 9, clamped to 4, gives 6.
        // World 9 and 7 fall on 2.5 and 3.5, and the halves round to the even cells 2 and 4.
        var field = Scene.Add(new Field(offset: Vector3.UnitX, count: new CellCount(5, 1)));
        field.Object.Position = new Vector3(10, 0, 0);
        Assert.Equal((14, 6), (field.GetWorldFromField(0, 0, 0).X, field.GetWorldFromField(9, 0, 0, Clamped).X));
        Assert.Equal([2, 4], new[] { 9f, 7f }.Select(x => field.GetFieldFromWorld(new Vector3(x, 0, 0), Rounded).X));
        Assert.Null(field.GetWorldFromFieldNullable(5, 0, 0, Clamped));
        Assert.Null(field.GetFieldFromWorldNullable(new Vector3(15, 0, 0)));

        (field.Object.Angle, field.Object.LocalScale) = (90, new Vector3(3));
        // After the quarter turn cell 0 lies 4 above the object instead of 4 to its right; the
        // scale of 3 leaves that distance alone.
        Assert.InRange(Vector3.Distance(new Vector3(10, 4, 0), field.GetWorldFromField(0, 0, 0)), 0, 1e-4);
    }

    [Fact]
    public void AnIgnoredColliderFreesItsCellUnlessAnotherStandsThere()
    {
        var grid = AddGrid(3);
        Collider[] ignored = [AddWall(grid, 0, 0), AddWall(grid, 1, 1)];
        AddWall(grid, 1, 1);
        new AStarPathfinder(grid).Scan(ignored);
        Assert.Equal((true, false), (grid.Model[0, 0].Walkable, grid.Model[1, 1].Walkable));
    }

    [Fact]
    public void PathsCostWhatAnExhaustiveSearchFinds()
    {
        const int Side = 12;
        var random = new Random(7);
        var grid = AddGrid(Side);
        var finder = new AStarPathfinder(grid);
        for (var round = 0; round < 30; round++)
        {
            var cells = Enumerable.Range(0, Side * Side).Select(index => (X: index % Side, Y: index / Side)).ToArray();
            var blocked = cells.Where(_ => random.Next(60) < round + 10).ToHashSet();
            var walls = blocked.Select(cell => AddWall(grid, cell.X, cell.Y)).ToList();
            finder.Scan();

            // The start may be blocked, and is a target too.
            var start = cells[random.Next(cells.Length)];
            var costs = Dijkstra(start, [.. cells.Except(blocked)]);
            foreach (var target in cells)
            {
                var (graph, world) = finder.FindPath(WorldOf(grid, start.X, start.Y), WorldOf(grid, target.X, target.Y));
                var path = graph.Select(node => (node.FieldX, node.FieldY)).ToArray();
                // When the target is the start, the path is one node and costs 0, which leaves -1
                // free to mean "no path". A step between cells that are not neighbours has a null
                // cost and throws here.
                var cost = path.Length == 0 ? -1 : path.Zip(path[1..], StepCost).Sum(step => step!.Value);
                Assert.Equal(costs.GetValueOrDefault(target, -1), cost);
                Assert.True(path.Length == 0 || (path[0] == start && world[^1] == WorldOf(grid, target.X, target.Y)));
                Assert.Empty(path.Skip(1).Intersect(blocked));
            }

            walls.ForEach(wall => wall.Object.Destroy());
        }
    }

    private static int? StepCost((int X, int Y) from, (int X, int Y) to) => (Math.Abs(from.X - to.X), Math.Abs(from.Y - to.Y)) switch
    {
        (1, 1) => 14,
        (1, 0) or (0, 1) => 10,
        _ => null,
    };

    private static Dictionary<(int, int), int> Dijkstra((int, int) start, (int, int)[] free)
    {
        Dictionary<(int, int), int> costs = [];
        var open = new PriorityQueue<(int, int), int>([(start, 0)]);
        while (open.TryDequeue(out var cell, out var cost))
        {
            // The queue hands out the cheapest entry first, so the first cost noted for a cell is
            // final and later duplicates are dropped. Null > 0 is false, which keeps distant cells
            // and the cell itself out of the queue.
            if (costs.TryAdd(cell, cost))
            {
                open.EnqueueRange(free.Where(next => StepCost(cell, next) > 0).Select(next => (next, cost + StepCost(cell, next)!.Value)));
            }
        }

        return costs;
    }

    private static Vector3 WorldOf(SquaredGrid grid, int x, int y) => grid.GetWorld(new Node(true, x, y));

    private SquaredGrid AddGrid(int side) =>
        Scene.Add(new Field(count: new CellCount(side, side))).Object.Add(new SquaredGrid(LayerMask.Of(WallLayer), Rounded));

    private Collider AddWall(SquaredGrid grid, int x, int y) =>
        Scene.Add(new SceneObject("Wall") { LocalPosition = WorldOf(grid, x, y) }).Add(new Collider(0.2f, WallLayer));
}
