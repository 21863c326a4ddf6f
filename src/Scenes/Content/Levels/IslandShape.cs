namespace Scenes.Content.Levels;

/// <summary>
/// The shore of a level and the province of each building, as closed outlines in world units that are filled even-odd.
/// A province is the land nearest to its building; an islet without a building goes whole to the nearest one.
/// </summary>
public sealed class IslandShape
{
    /// <summary>World units between the points of an outline.</summary>
    private const float Step = 0.55f;

    /// <summary>A count hangs under its building, so the province is centred on the two together.</summary>
    private static readonly Vector2 SiteOffset = new(0, -0.6f);

    private readonly Vector2[][][][] _provinces;

    public IslandShape(LevelLayout level)
    {
        var landmasses = FindLandmasses(level.Coast);
        Coast = [.. landmasses.SelectMany(land => land.Shores).Select(Roughen)];

        var positions = level.Stages.SelectMany(stage => stage.Buildings).Select(building => building.Position).ToArray();
        var provinces = positions.ToDictionary(position => position, _ => new List<Vector2[]>());
        foreach (var land in landmasses)
        {
            var owners = Array.FindAll(positions, position => Outlines.Contain(land.Drawn, position));
            if (owners.Length == 0)
            {
                owners = [positions.MinBy(position => land.Drawn[0].Min(point => Vector2.DistanceSquared(point, position)))];
            }

            foreach (var owner in owners)
            {
                provinces[owner].AddRange(CellOf(owner, owners, land.Shores).Select(Roughen));
            }
        }

        _provinces =
            [.. level.Stages.Select(stage => stage.Buildings.Select(building => provinces[building.Position].ToArray()).ToArray())];
    }

    public IReadOnlyList<Vector2[]> Coast { get; }

    public IReadOnlyList<Vector2[]> ProvinceOf(int stage, int building) => _provinces[stage][building];

    private static Landmass[] FindLandmasses(Vector2[][] coast)
    {
        var depths = coast.ToDictionary(outline => outline, outline => coast.Count(other => Encloses(other, outline)));
        return
        [
            .. from shore in coast
               where depths[shore] % 2 == 0
               let lakes = coast.Where(lake => depths[lake] == depths[shore] + 1 && Encloses(shore, lake))
               let lakeShores = lakes.Select(lake => Smooth(lake, clockwise: true))
               select new Landmass([shore, .. lakes], [Smooth(shore, clockwise: false), .. lakeShores]),
        ];

        static bool Encloses(Vector2[] outer, Vector2[] inner) => outer != inner && Outlines.Contains(outer, inner[0]);
    }

    /// <summary>A spline through the points. Its tangents grow with each span, so that unevenly spaced points make no loops.</summary>
    private static Vector2[] Smooth(Vector2[] points, bool clockwise)
    {
        var curve = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (At(i), At(i + 1));
            var length = Vector2.Distance(from, to);
            var (leave, arrive) = (from + Heading(i) * length / 3, to - Heading(i + 1) * length / 3);
            var steps = (int)MathF.Ceiling(length / Step);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var u = 1 - t;
                curve.Add(u * u * u * from + 3 * u * u * t * leave + 3 * u * t * t * arrive + t * t * t * to);
            }
        }

        if (Outlines.SignedArea(points) < 0 != clockwise)
        {
            curve.Reverse();
        }

        return [.. curve];

        Vector2 At(int i) => points[(i + points.Length) % points.Length];

        // Shorter at a sharp turn, which keeps a cape pointed.
        Vector2 Heading(int i) => (Vector2.Normalize(At(i) - At(i - 1)) + Vector2.Normalize(At(i + 1) - At(i))) / 2;
    }

    /// <summary>The nearest rivals cut first, so that little is left for the others to walk through.</summary>
    private static List<Vector2[]> CellOf(Vector2 owner, Vector2[] owners, List<Vector2[]> land) => owners
        .Where(rival => rival != owner)
        .OrderBy(rival => Vector2.DistanceSquared(rival, owner))
        .Aggregate(land, (cell, rival) => Outlines.KeepNearer(cell, owner + SiteOffset, rival + SiteOffset));

    /// <summary>Two neighbours divide their border into the same even steps, so both bend it alike.</summary>
    private static Vector2[] Roughen(Vector2[] outline)
    {
        var rough = new List<Vector2>();
        foreach (var (from, to) in Outlines.Edges(outline))
        {
            var steps = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / Step));
            for (var step = 0; step < steps; step++)
            {
                rough.Add(NoiseField.Bend(Vector2.Lerp(from, to, (float)step / steps)));
            }
        }

        return [.. rough];
    }

    /// <summary>One island with its lakes: as the file draws it, and smoothed with the land on the left of every shore.</summary>
    private sealed record Landmass(Vector2[][] Drawn, List<Vector2[]> Shores);
}
