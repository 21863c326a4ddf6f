namespace Engine.Physics;

/// <summary>The colliders of one layer in a hashed grid, built anew by the first query after any of them has moved.</summary>
internal sealed class ColliderIndex
{
    private const float SmallestCell = 1;

    private readonly List<Collider> _colliders = [];
    private Bucket[] _buckets = [];
    private float _cellSize = SmallestCell;
    private bool _isStale;

    public Entry[] Entries { get; private set; } = [];

    public float LargestRadius { get; private set; }

    public void Add(Collider collider)
    {
        // Before the list grows, it drops the dead; a layer that nothing asks about would otherwise keep them all.
        if (_colliders.Count == _colliders.Capacity)
        {
            RemoveDead();
        }

        _colliders.Add(collider);
        _isStale = true;
    }

    // Jobs call this from many threads; reading first keeps them from fighting over the flag.
    public void Invalidate()
    {
        if (!_isStale)
        {
            _isStale = true;
        }
    }

    public (int X, int Y) CellAt(Vector2 point) => ((int)MathF.Floor(point.X / _cellSize), (int)MathF.Floor(point.Y / _cellSize));

    /// <summary>The first entry of a cell's bucket, or -1 if it holds none of those groups. It may hold other cells too.</summary>
    public int FirstIn((int X, int Y) cell, uint groups) =>
        _buckets[BucketOf(cell)] is var bucket && (bucket.Groups & groups) != 0 ? bucket.First : -1;

    public void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        _isStale = false;
        if (Entries.Length <= _colliders.Count)
        {
            Entries = new Entry[BitOperations.RoundUpToPowerOf2((uint)_colliders.Count + 1)];
            _buckets = new Bucket[Entries.Length * 2];
        }

        var count = Measure();
        _cellSize = Math.Max(SmallestCell, 4 * LargestRadius);
        Array.Fill(_buckets, new Bucket(-1, 0));
        for (var index = count - 1; index >= 0; index--)
        {
            ref var entry = ref Entries[index];
            entry.Cell = CellAt(entry.Center);
            ref var bucket = ref _buckets[BucketOf(entry.Cell)];
            (entry.Next, bucket) = (bucket.First, new Bucket(index, bucket.Groups | entry.GroupBit));
        }
    }

    private int Measure()
    {
        var (count, hasDead) = (0, false);
        LargestRadius = 0;
        foreach (var collider in _colliders)
        {
            if (collider.IsRunning)
            {
                var radius = collider.Radius * Math.Abs(collider.Object.Scale.X);
                var center = collider.Object.Position.AsVector2();
                Entries[count++] = new Entry { Collider = collider, Center = center, Radius = radius, GroupBit = 1u << collider.Group };
                LargestRadius = Math.Max(LargestRadius, radius);
            }
            else
            {
                hasDead |= !collider.IsAlive;
            }
        }

        if (hasDead)
        {
            RemoveDead();
        }

        return count;
    }

    private void RemoveDead() => _colliders.RemoveAll(static collider => !collider.IsAlive);

    private int BucketOf((int X, int Y) cell) => (cell.X * 73856093 ^ cell.Y * 19349663) & (_buckets.Length - 1);

    public struct Entry
    {
        public Collider Collider;
        public Vector2 Center;
        public float Radius;
        public (int X, int Y) Cell;
        public uint GroupBit;
        public int Next;
    }

    private readonly record struct Bucket(int First, uint Groups);
}
