namespace Scenes.Content.Levels;

/// <summary>Plane geometry on closed outlines. Several outlines together are one shape, filled even-odd.</summary>
public static class Outlines
{
    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] outline) =>
        outline.Select((point, i) => (point, outline[(i + 1) % outline.Length]));

    /// <summary>Positive for an outline that runs counter-clockwise.</summary>
    public static float SignedArea(Vector2[] outline) => Edges(outline).Sum(edge => Cross(edge.From, edge.To)) / 2;

    public static bool Contain(IEnumerable<Vector2[]> outlines, Vector2 point) =>
        outlines.Count(outline => Contains(outline, point)) % 2 == 1;

    public static bool Contains(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        var from = outline[^1];
        foreach (var to in outline)
        {
            inside ^= from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }

        return inside;
    }

    /// <summary>The index of the first edge of <paramref name="outline"/> that crosses an edge of <paramref name="other"/>.</summary>
    public static int? FindCrossing(Vector2[] outline, Vector2[] other)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            for (var j = 0; j < other.Length; j++)
            {
                var (c, d) = (other[j], other[(j + 1) % other.Length]);
                if (Cross(b - a, c - a) * Cross(b - a, d - a) < 0 && Cross(d - c, a - c) * Cross(d - c, b - c) < 0)
                {
                    return i;
                }
            }
        }

        return null;
    }

    /// <summary>The part of a shape that is nearer to <paramref name="site"/> than to <paramref name="rival"/>.</summary>
    /// <param name="shape">Outlines that have the shape's inside on their left, as those of the result do.</param>
    public static List<Vector2[]> KeepNearer(List<Vector2[]> shape, Vector2 site, Vector2 rival)
    {
        var (middle, outward) = ((site + rival) / 2, rival - site);
        var kept = new List<Vector2[]>();
        var runs = new List<List<Vector2>>();
        foreach (var outline in shape)
        {
            var start = Array.FindIndex(outline, point => Beyond(point) > 0);
            if (start < 0)
            {
                kept.Add(outline);
                continue;
            }

            for (var i = start; i < start + outline.Length; i++)
            {
                var (from, to) = (outline[i % outline.Length], outline[(i + 1) % outline.Length]);
                var (before, after) = (Beyond(from), Beyond(to));
                if (before > 0 && after <= 0)
                {
                    runs.Add([]);
                }

                if (before > 0 != after > 0)
                {
                    runs[^1].Add(Vector2.Lerp(from, to, before / (before - after)));
                }

                if (after <= 0)
                {
                    runs[^1].Add(to);
                }
            }
        }

        // Along the cut, ends and beginnings of runs alternate: the nth end leads to the nth beginning.
        var next = runs.OrderBy(run => Cross(outward, run[^1])).Zip(runs.OrderBy(run => Cross(outward, run[0]))).ToDictionary();
        foreach (var first in runs.Where(next.ContainsKey))
        {
            var joined = new List<Vector2>();
            for (var run = first; next.Remove(run, out var following); run = following)
            {
                joined.AddRange(run);
            }

            kept.Add([.. joined]);
        }

        return kept;

        float Beyond(Vector2 point) => Vector2.Dot(point - middle, outward);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
