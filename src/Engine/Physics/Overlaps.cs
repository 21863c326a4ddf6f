/*
 * Finds the colliders that touch a circle while the caller enumerates, without gathering them
 * first. MoveNext follows the chain of entries of the current cell; when it runs out, NextCell
 * goes on to the next cell of the box around the circle, and after the last cell NextLayer sets up
 * the next layer. The first MoveNext has no index yet and so falls through to NextLayer.
 */
namespace Engine.Physics;

/// <summary>Walks the results of one query, layer by layer and cell by cell. Begin no other query on its layers meanwhile.</summary>
public struct Overlaps
{
    private readonly ColliderIndex?[] _layers;
    private readonly Vector2 _center;
    private readonly float _radius;
    private readonly uint _groups;
    private uint _layersLeft;
    private ColliderIndex? _index;
    private (int X, int Y) _min;
    private (int X, int Y) _max;
    private (int X, int Y) _cell;
    private int _next = -1;

    internal Overlaps(ColliderIndex?[] layers, Vector2 center, float radius, LayerMask mask, uint groups) =>
        (_layers, _center, _radius, _groups, _layersLeft) = (layers, center, radius, groups, (uint)mask.Bits);

    public Collider Current { get; private set; } = null!;

    public readonly Overlaps GetEnumerator() => this;

    public bool MoveNext()
    {
        do
        {
            while (_next >= 0)
            {
                ref readonly var entry = ref _index!.Entries[_next];
                // Moved on before the tests, so that the next call resumes behind a match that was
                // returned.
                _next = entry.Next;
                var reach = entry.Radius + _radius;
                if ((entry.GroupBit & _groups) != 0 && entry.Cell == _cell
                    && Vector2.DistanceSquared(entry.Center, _center) <= reach * reach && entry.Collider.IsRunning)
                {
                    Current = entry.Collider;
                    return true;
                }
            }
        }
        while (NextCell() || NextLayer());
        return false;
    }

    private bool NextCell()
    {
        if (_index is null || _cell == _max)
        {
            return false;
        }

        // Row by row: from (0, 0) to (1, 1) it visits (0, 0), (1, 0), (0, 1), (1, 1).
        _cell = _cell.X < _max.X ? (_cell.X + 1, _cell.Y) : (_min.X, _cell.Y + 1);
        _next = _index.FirstIn(_cell, _groups);
        return true;
    }

    private bool NextLayer()
    {
        // Each pass clears the lowest set bit, also for a layer without an index: 1010 visits
        // layer 1, then 3.
        for (_index = null; _index is null; _layersLeft &= _layersLeft - 1)
        {
            if (_layersLeft == 0)
            {
                return false;
            }

            _index = _layers[BitOperations.TrailingZeroCount(_layersLeft)];
        }

        _index.Refresh();
        // Cells go by a collider's centre, so the box is widened by the largest radius. With
        // radius 2 and largest 1, a centre 2.9 away can still touch.
        var reach = new Vector2(_radius + _index.LargestRadius);
        (_min, _max) = (_index.CellAt(_center - reach), _index.CellAt(_center + reach));
        _cell = _min;
        _next = _index.FirstIn(_cell, _groups);
        return true;
    }
}
