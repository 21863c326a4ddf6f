namespace Game.Battle.Lanes;

/// <summary>The geometry that lanes, fighters and group records share.</summary>
public static class Lane
{
    private const float ShortestDirectedDistance = 0.00001f;

    /// <summary>The unit vector from one point to another; zero when they coincide.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) is > ShortestDirectedDistance and var distance ? (to - from) / distance : Vector3.Zero;

    public static Vector3[] MidLine(PathNode[] path) => Array.ConvertAll(path, static node => node.GetPointByStep(0.5f));

    public static float Length(Vector3[] line)
    {
        var length = 0f;
        for (var i = 1; i < line.Length; i++)
        {
            length += Vector3.Distance(line[i - 1], line[i]);
        }

        return length;
    }
}
