using Game.Battle.Entities;
using Tarnis.Extensions;

namespace Game.Battle.Lanes;

/// <summary>The lanes from its building to every other building of the stage. Whoever is handed a lane must not change it.</summary>
public sealed class PathHolder : Component, IGizmoDrawer
{
    public const float MAX_SPAWN_LEN_ONE_DIRECTION = 1;

    private readonly Dictionary<Building, PathNode[]> _waysDictionary = [];
    private Way[] _cachedWays = [];

    public IReadOnlyList<Way> CachedWays => _cachedWays;

    public void GeneratePathCache(Building[] buildings)
    {
        _cachedWays = [.. buildings.Where(other => other.Object != Object).Select(other => new Way(other, GeneratePath(other)))];
        _waysDictionary.Clear();
        foreach (var way in _cachedWays)
        {
            _waysDictionary[way.Target] = way.Path;
        }
    }

    public PathNode[]? GetPath(Building target) => _waysDictionary.GetValueOrDefault(target);

    public float GetPathWidth() => Object.LocalScale.X;

    /// <summary>Forgets the list of lanes; <see cref="GetPath"/> goes on serving them.</summary>
    [EditorButton]
    public void ClearAllCache() => _cachedWays = [];

    public void DrawGizmos(Gizmos gizmos)
    {
        foreach (var way in _cachedWays)
        {
            for (var i = 1; i < way.ScenePath?.Count; i++)
            {
                var (section, middle) = (way.ScenePath[i].ToNode(), way.ScenePath[i].GetPointByStep(0.5f));
                gizmos.Disc(middle, 0.2f, Color.Black);
                gizmos.Disc(section.Left, 0.1f, Color.Red);
                gizmos.Line(middle, section.Left, Color.Red);
                gizmos.Disc(section.Right, 0.1f, Color.Green);
                gizmos.Line(middle, section.Right, Color.Green);
                gizmos.Line(way.ScenePath[i - 1].GetPointByStep(0.5f), middle, Color.Black);
            }
        }
    }

    private static PathNode CrossSection(Vector3 point, Vector3 next, float halfWidth)
    {
        var d = Lane.Direction(point, next) * halfWidth;
        return new PathNode(point + new Vector3(-d.Y, d.X, d.Z), point + new Vector3(d.Y, -d.X, d.Z));
    }

    /// <summary>A lane opens from this building's centre to twice the target's scale, and closes again on the target's centre.</summary>
    private PathNode[] GeneratePath(Building target)
    {
        var (start, end, scale) = (Object.Position, target.Object.Position, target.Object.LocalScale.X);
        var inset = Lane.Direction(start, end) * scale;
        var (opened, closing) = (start + inset, end - inset);
        return [new(start, start), CrossSection(opened, closing, scale), CrossSection(closing, end, scale), new(end, end)];
    }
}
