/*
 * Reads the drawing files into one table of sprites when constructed, and stops at the first entry
 * that breaks a rule. Later lookups only read that table.
 */
namespace Scenes.Content;

/// <summary>Every drawing of the game by name, from the files of content/art.</summary>
public sealed class Art
{
    private static readonly string[] Files = ["buildings", "fighters", "icons"];

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly string _directory;

    public Art(string contentDirectory)
    {
        _directory = Path.Combine(contentDirectory, "art");
        foreach (var name in Files)
        {
            Add(ContentFile.In(_directory, name + ".json"));
        }
    }

    public IEnumerable<Sprite> All => _sprites.Values;

    /// <summary>
    /// For names that must exist; Find is for callers that can do without the drawing and returns
    /// null.
    /// </summary>
    public Sprite this[string name] => Find(name) ?? throw new ContentException(_directory, name, "no file holds this drawing; add it.");

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    private void Add(ContentFile file)
    {
        foreach (var (name, drawing) in file.Read<Dictionary<string, Drawing?>>())
        {
            // The pattern also fails on a null entry or missing layers, so the lines below can use
            // both.
            file.Require(
                drawing is { Size: { X: > 0, Y: > 0 }, Layers.Length: > 0 }, name, "give it a size above 0 and at least one layer.");
            // A stroke of width 0 passes only with a fill beside it.
            file.Require(
                drawing.Layers.All(layer => layer is { Fill: not null } or { Stroke: not null, Width: > 0 }),
                $"{name}.layers",
                "give each layer a fill, or a stroke and a width.");
            var sprite = new Sprite(name, new Rect(0, 0, drawing.Size.X, drawing.Size.Y), drawing.Layers);
            // The table spans the files, so a name used in two of them is refused too.
            file.Require(_sprites.TryAdd(name, sprite), name, "another drawing has this name; rename one of them.");
        }
    }

    private sealed record Drawing(Vector2 Size, SpriteLayer[] Layers);
}
