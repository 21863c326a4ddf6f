using Game.Battle.Entities;
using Tarnis.Extensions;

namespace Game.Bots.Simulation;

/// <summary>One send in the planners' model: a column of fighters on a lane, and those that are still to follow.</summary>
public record struct GroupModel
{
    public const float WaveSize = 5;

    private const float ShortestDirection = 1e-5f;

    public PlayerType Owner;
    public float Speed;

    /// <summary>Fighters on the lane.</summary>
    public float Amount;

    /// <summary>The lane's mid-line, of two points or more. It is shared, and never written.</summary>
    public Vector3[] Path;

    public int Target;
    public int Source;

    /// <summary>Fighters that are still to leave the source.</summary>
    public float TargetAmount;

    public float LastBurstTimestamp;

    /// <summary>0 for a send that is only planned; a live one carries the game's time.</summary>
    public float CreationTimestamp;

    /// <summary>Half the width of the lane.</summary>
    public float SegmentLen;

    public float BurstDelay;

    private float _accumulatedLen;
    private float _maxLen;

    public readonly bool IsReachedEnd => _accumulatedLen >= _maxLen;

    /// <param name="path">The distance that the front has walked already.</param>
    public void Init(float timestamp, float path, float burstDelay, float segmentLen)
    {
        _accumulatedLen = 0;
        SegmentLen = segmentLen;
        BurstDelay = burstDelay;
        CreationTimestamp = timestamp;
        CalculateMaxLen();
        AccumPath(path);
    }

    public void CalculateMaxLen()
    {
        _maxLen = 0;
        for (var index = 1; index < Path.Length; index++)
        {
            _maxLen += Length(Path[index] - Path[index - 1]);
        }
    }

    public void AccumPath(float path) => _accumulatedLen = MathF.Min(_accumulatedLen + path, _maxLen);

    /// <summary>The point at a distance along the lane, and the direction onward in degrees (0 on a corner and at the end).</summary>
    public readonly (Vector2 Point, float Angle) TracePath(float path)
    {
        var sum = 0f;
        for (var index = 1; index < Path.Length; index++)
        {
            var (from, to) = (Path[index - 1], Path[index]);
            var length = Length(to - from);
            sum += length;
            if (path <= sum)
            {
                var share = length > 0 ? Math.Clamp(path.Remap(sum - length, sum, 0, 1), 0, 1) : 0;
                var point = from + (to - from) * share;
                var left = Length(to - point);
                return (point.AsVector2(), left > ShortestDirection ? Degrees.Of((to - point) / left) : 0);
            }
        }

        return (Path[^1].AsVector2(), 0);
    }

    /// <summary>The column as rectangles of at most <paramref name="segmentAmount"/> fighters, from its front backward.</summary>
    public readonly Segment[] GenerateSegments(int segmentAmount)
    {
        List<Segment> segments = [];
        AppendSegments(segmentAmount, segments);
        return [.. segments];
    }

    internal readonly void AppendSegments(int segmentAmount, List<Segment> segments)
    {
        var done = 0f;
        for (var rest = Amount; rest > 0;)
        {
            var (center, angle) = TracePath(MathF.Max(_accumulatedLen - done, 0));
            var behind = MathF.Max(rest - segmentAmount, 0);
            var amount = rest - behind;
            var width = amount / WaveSize * BurstDelay * Speed;
            segments.Add(new Segment(center, width, MathF.Min(amount, WaveSize) / WaveSize * 2 * SegmentLen, angle, amount));
            done += width;
            rest = behind;
        }
    }

    // Spelled out, since the library's sum may differ from one processor to the next.
    private static float Length(Vector3 v) => MathF.Sqrt(v.Z * v.Z + (v.X * v.X + v.Y * v.Y));

    /// <summary>A rectangle of the lane: <paramref name="Width"/> along it, <paramref name="Height"/> across.</summary>
    public readonly record struct Segment(Vector2 Center, float Width, float Height, float Angle, float Amount);
}
