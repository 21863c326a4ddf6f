/*
 * Works out the losses where columns of different owners overlap. Resolve first lays the segments
 * of all groups end to end in one list and records each group's slice and amount. It then writes
 * each group's survivors back into the span it was given. Losses are computed from the recorded
 * amounts, so those already written do not affect later groups.
 */
using System.Runtime.InteropServices;

namespace Game.Bots.Simulation;

/// <summary>Lets groups of different owners that overlap destroy each other. It reuses its buffers, so it serves one thread.</summary>
internal sealed class Clashes(int fightersInSegment)
{
    private readonly List<GroupModel.Segment> _segments = [];
    private readonly List<Column> _columns = [];

    /// <summary>Every group is measured first and loses afterwards, so their order does not matter.</summary>
    public void Resolve(Span<GroupModel> groups)
    {
        _segments.Clear();
        _columns.Clear();
        foreach (ref readonly var group in groups)
        {
            var start = _segments.Count;
            group.AppendSegments(fightersInSegment, _segments);
            _columns.Add(new Column(start.._segments.Count, group.Amount));
        }

        for (var index = 0; index < groups.Length; index++)
        {
            groups[index].Amount = CalculateGroupsIntersectionAmount(groups, index);
        }
    }

    private float CalculateGroupsIntersectionAmount(ReadOnlySpan<GroupModel> groups, int group)
    {
        // These spans point into the lists' storage, so nothing may be added to either list while
        // they are in use.
        var segments = CollectionsMarshal.AsSpan(_segments);
        var columns = CollectionsMarshal.AsSpan(_columns);
        var survivors = 0f;
        foreach (ref readonly var segment in segments[columns[group].Segments])
        {
            var left = segment.Amount;
            for (var other = 0; other < groups.Length; other++)
            {
                // This also keeps a group from clashing with itself.
                if (groups[other].Owner == groups[group].Owner)
                {
                    continue;
                }

                foreach (ref readonly var otherSegment in segments[columns[other].Segments])
                {
                    if (BotUtility.IsSegmentIntersectSegment(segment, otherSegment))
                    {
                        // A touched segment loses the other column's whole amount, not just that
                        // of the segment it meets. With 10 fighters to a segment, a column of 12
                        // is 10 and 2. If a hostile column of 4 touches only the 10, 6 + 2 = 8
                        // survive, and none of the 4.
                        left = MathF.Max(left - columns[other].Amount, 0);
                    }
                }
            }

            survivors += left;
        }

        return survivors;
    }

    private readonly record struct Column(Range Segments, float Amount);
}
