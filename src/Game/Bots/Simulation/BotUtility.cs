/*
 * Tells whether two turned rectangles overlap by seeking a gap along the normals of their edges.
 * Clashes calls IsSegmentIntersectSegment for pairs of hostile segments, so that path tries a
 * cheap distance check first and keeps the corners on the stack. IsRectanglesIntersecting runs the
 * same edge test on corners worked out beforehand. Nothing here keeps state between calls.
 */
using Segment = Game.Bots.Simulation.GroupModel.Segment;

namespace Game.Bots.Simulation;

/// <summary>The planners' geometry: whether two turned rectangles overlap. Touching counts.</summary>
public static class BotUtility
{
    private const int Corners = 4;

    // Along one of a rectangle's two axes lies at least 1/√2 of any distance; the rest is room for rounding.
    private const float ApartFactor = 1.5f;

    // The corners of a thinner rectangle may round onto each other, and then its edges separate nothing.
    private const float ThinnestSolid = 0.01f;

    public static Vector2[] CalculateBounds(Vector2 rectangleCenter, float width, float height, float rotation)
    {
        var corners = new Vector2[Corners];
        CalculateBounds(rectangleCenter, width, height, rotation, corners);
        return corners;
    }

    public static bool IsRectanglesIntersecting(Polygon a, Polygon b) => IsOverlapping(a.Points, b.Points);

    public static bool IsSegmentIntersectSegment(in Segment segment, in Segment otherSegment)
    {
        if (IsPlainlyApart(segment, otherSegment))
        {
            return false;
        }

        Span<Vector2> a = stackalloc Vector2[Corners];
        Span<Vector2> b = stackalloc Vector2[Corners];
        CalculateBounds(segment.Center, segment.Width, segment.Height, segment.Angle, a);
        CalculateBounds(otherSegment.Center, otherSegment.Width, otherSegment.Height, otherSegment.Angle, b);
        return IsOverlapping(a, b);
    }

    private static bool IsPlainlyApart(in Segment a, in Segment b)
    {
        // Half a diagonal is at most the longer side divided by √2, so centres further apart than
        // the two together rule out an overlap. Two rectangles of 2 by 1 have a reach of 1.5 × 4 /
        // √2, about 4.24, so centres 5 apart end the test here.
        var reach = ApartFactor * (MathF.Max(a.Width, a.Height) + MathF.Max(b.Width, b.Height)) / MathF.Sqrt(2);
        // One solid rectangle is enough, because its own two axes then show the gap. Two thin ones
        // go on to the full test, so the shortcut answers as that test would.
        return Vector2.DistanceSquared(a.Center, b.Center) > reach * reach && (IsSolid(a) || IsSolid(b));
    }

    private static bool IsSolid(in Segment segment) => segment is { Width: > ThinnestSolid, Height: > ThinnestSolid };

    private static void CalculateBounds(Vector2 center, float width, float height, float rotation, Span<Vector2> corners)
    {
        var radians = rotation * (MathF.PI / 180);
        var (sin, cos) = (MathF.Sin(radians), MathF.Cos(radians));
        var along = new Vector2(cos, sin) * (width / 2);
        var across = new Vector2(-sin, cos) * (height / 2);
        // Neighbours in this order share an edge, which HasSeparatingEdge relies on. At rotation
        // 0, a width of 4 and a height of 2 around (0, 0) give (-2, 1), (2, 1), (2, -1) and (-2,
        // -1).
        corners[0] = center - along + across;
        corners[1] = center + along + across;
        corners[2] = center + along - across;
        corners[3] = center - along - across;
    }

    /// <summary>
    /// Both directions are needed, since a gap may show only along an edge of the second rectangle.
    /// </summary>
    private static bool IsOverlapping(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);

    private static bool HasSeparatingEdge(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> other)
    {
        for (var index = 0; index < Corners; index++)
        {
            var (from, to) = (polygon[index], polygon[(index + 1) % Corners]);
            // The normal keeps the edge's length, which scales both projections alike. An edge of
            // zero length gives a zero axis, on which nothing is separated.
            var axis = new Vector2(to.Y - from.Y, from.X - to.X);
            var (own, others) = (Project(polygon, axis), Project(other, axis));
            if (own.Max < others.Min || others.Max < own.Min)
            {
                return true;
            }
        }

        return false;
    }

    private static (float Min, float Max) Project(ReadOnlySpan<Vector2> corners, Vector2 axis)
    {
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var projected = axis.X * corner.X + axis.Y * corner.Y;
            (min, max) = (MathF.Min(min, projected), MathF.Max(max, projected));
        }

        return (min, max);
    }

    /// <summary>The four corners of a segment.</summary>
    public sealed class Polygon(Segment segment)
    {
        /// <summary>
        /// Worked out once, so testing one polygon against many does not repeat the trigonometry.
        /// </summary>
        public Vector2[] Points { get; } = CalculateBounds(segment.Center, segment.Width, segment.Height, segment.Angle);
    }
}
