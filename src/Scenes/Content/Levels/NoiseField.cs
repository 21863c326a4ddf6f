namespace Scenes.Content.Levels;

/// <summary>A fixed, smooth displacement of the plane. Lines that met before it still meet after it.</summary>
internal static class NoiseField
{
    /// <summary>In world units. Each reach is small against its cell, or the plane would fold over itself.</summary>
    private static readonly (float Cell, float Reach)[] Octaves = [(3.4f, 0.55f), (1.4f, 0.32f), (0.7f, 0.12f)];

    public static Vector2 Bend(Vector2 point)
    {
        var bent = point;
        foreach (var (cell, reach) in Octaves)
        {
            bent += reach * Sample(point / cell);
        }

        return bent;
    }

    private static Vector2 Sample(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);
        var blend = within * within * (new Vector2(3) - 2 * within);
        var below = Vector2.Lerp(Corner(x, y), Corner(x + 1, y), blend.X);
        var above = Vector2.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), blend.X);
        return Vector2.Lerp(below, above, blend.Y);
    }

    private static Vector2 Corner(int x, int y)
    {
        var hash = (uint)x * 0x2C9277B5 + (uint)y * 0x5F356495 + 0x3D4D51CB;
        hash = (hash ^ (hash >> 15)) * 0x6A09E667;
        hash = (hash ^ (hash >> 13)) * 0x510E527F;
        hash ^= hash >> 16;
        return new Vector2(hash & 0xFFFF, hash >> 16) / 0x8000 - Vector2.One;
    }
}
