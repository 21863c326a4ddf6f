namespace Scenes.Content.Levels;

/// <summary>One file of content/levels: an island and the stages played on it, in world units with y upward.</summary>
/// <param name="Coast">Closed outlines that the shore passes through. An outline inside another is a lake.</param>
public sealed record LevelLayout(string Name, CameraFrame Camera, Vector2[][] Coast, StageLayout[] Stages)
{
    /// <summary>Any closer, and two buildings and their counts would be drawn over each other.</summary>
    public const float MinBuildingDistance = 4;

    /// <summary>Far beyond any playable island; it stops a slip of the keyboard from making a shore of millions of points.</summary>
    private const float MaxCoordinate = 500;

    private IslandShape? _shape;

    /// <summary>The shore and the provinces, derived on first use.</summary>
    public IslandShape GetShape() => _shape ??= new IslandShape(this);

    /// <summary>Every level that levels/index.json lists, in the order they are played.</summary>
    /// <exception cref="ContentException">The index or a level is missing or wrong.</exception>
    public static LevelLayout[] ReadAll(string contentDirectory)
    {
        var directory = Path.Combine(contentDirectory, "levels");
        var index = ContentFile.In(directory, "index.json");
        var names = index.Read<LevelIndex>().Levels;
        index.Require(names.Length > 0 && !names.Any(string.IsNullOrWhiteSpace), "levels", "list one or more level files by name.");
        return [.. names.Select(name => Read(ContentFile.In(directory, name)))];
    }

    /// <exception cref="ContentException">The file is missing, or holds a level that cannot be played.</exception>
    public static LevelLayout Read(ContentFile file)
    {
        var level = file.Read<LevelLayout>();
        file.Require(!string.IsNullOrWhiteSpace(level.Name), "name", "give the island a name.");
        level.Camera.Check(file, "camera");
        level.CheckCoast(file);
        level.CheckStages(file);
        return level;
    }

    private void CheckCoast(ContentFile file)
    {
        file.Require(Coast.Length > 0, "coast", "write at least one outline.");
        for (var i = 0; i < Coast.Length; i++)
        {
            var (outline, field) = (Coast[i], $"coast[{i}]");
            file.Require(outline is { Length: >= 3 }, field, "write an outline of at least three points.");
            file.Require(outline.Distinct().Count() == outline.Length, field, "repeats a point; remove it, an outline closes by itself.");
            file.Require(outline.All(point => point.Length() <= MaxCoordinate), field, $"keep it within {MaxCoordinate} of [0, 0].");
            for (var other = 0; other <= i; other++)
            {
                if (Outlines.FindCrossing(outline, Coast[other]) is { } point)
                {
                    throw file.Error($"{field}[{point}]", $"the shore crosses coast[{other}] after this point; move the points apart.");
                }
            }
        }
    }

    private void CheckStages(ContentFile file)
    {
        file.Require(Stages.Length > 0, "stages", "write at least one stage.");
        var placed = new List<(Vector2 Position, string Field)>();
        for (var s = 0; s < Stages.Length; s++)
        {
            file.Require(Stages[s] is not null, $"stages[{s}]", "is null; write a stage or remove the entry.");
            Stages[s].Check(file, $"stages[{s}]");
            for (var b = 0; b < Stages[s].Buildings.Length; b++)
            {
                var (position, field) = (Stages[s].Buildings[b].Position, $"stages[{s}].buildings[{b}].position");
                file.Require(Outlines.Contain(Coast, position), field, "lies in the water; move it inside the coast.");
                var crowded = placed.Find(other => Vector2.Distance(other.Position, position) < MinBuildingDistance).Field;
                file.Require(crowded is null, field, $"is too close to {crowded}; move them at least {MinBuildingDistance} apart.");
                placed.Add((position, field));
            }
        }
    }

    private sealed record LevelIndex(string[] Levels);
}
