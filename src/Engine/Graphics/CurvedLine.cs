namespace Engine.Graphics;

/// <summary>Marks a child of a <see cref="CurvedLine"/> that the curve passes through.</summary>
public sealed class CurvedLinePoint : Component;

/// <summary>Bends the line renderer of its object smoothly through the points below it.</summary>
public sealed class CurvedLine(int stepsPerSpan = 12) : Component
{
    /// <summary>Reads the points again and sets the line.</summary>
    public void Rebuild()
    {
        var knots = Object.FindAllInChildren<CurvedLinePoint>().Select(point => point.Object.Position).ToList();
        var line = Get<LineRenderer>().Points;
        line.Clear();
        line.AddRange(knots.Take(1));
        for (var span = 0; span < knots.Count - 1; span++)
        {
            var (before, after) = (knots[Math.Max(span - 1, 0)], knots[Math.Min(span + 2, knots.Count - 1)]);
            for (var step = 1; step <= stepsPerSpan; step++)
            {
                line.Add(CatmullRom(before, knots[span], knots[span + 1], after, (float)step / stepsPerSpan));
            }
        }
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
