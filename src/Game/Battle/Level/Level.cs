namespace Game.Battle.Level;

/// <summary>Makes a level's tree of objects, not yet in a scene.</summary>
public delegate LevelInfo LevelTemplate();

/// <summary>One entry of the level list.</summary>
/// <param name="levelObjectRef">The address of its <see cref="LevelTemplate"/> among the assets.</param>
public sealed class Level(string name, string? levelObjectRef, string id = "empty")
{
    private readonly string? _levelObjectRef = levelObjectRef;
    private string _id = id;

    public string Name { get; } = name;

    public string Id => _id;

    public string? LevelObjectReference => _levelObjectRef;

    public void SetId(string id) => _id = id;

    internal Level Copy() => new(Name, _levelObjectRef, _id);
}
