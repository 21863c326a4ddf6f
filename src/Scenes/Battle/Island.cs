using Game.Battle.Camera;
using Game.Battle.Entities;
using Game.Battle.Level;

namespace Scenes.Battle;

/// <summary>A level's drawings, prepared once on any thread, and the template that builds the level from them.</summary>
public sealed class Island
{
    // In world units; the waters are measured from the coast outward.
    private const float ShelfWidth = 1.9f;
    private const float ShoalWidth = 0.8f;
    private const float BorderWidth = 0.18f;

    private readonly LevelLayout _layout;
    private readonly Art _art;
    private readonly bool _isDebug;
    private readonly Sprite _shore;
    private readonly Sprite[][] _provinces;

    public Island(LevelLayout layout, Art art, bool isDebug)
    {
        (_layout, _art, _isDebug) = (layout, art, isDebug);
        var shape = layout.GetShape();

        // A wide stroke rounds off the small bends anyway, and every joint of it costs time in every frame.
        var coast = Sprite.PathOf(shape.Coast.Select(outline => outline.Where((_, index) => index % 2 == 0)));
        _shore = Sprite.InPlace(
            "shore",
            new SpriteLayer(coast, Stroke: Colors.Shelf, Width: 2 * ShelfWidth),
            new SpriteLayer(coast, Ink.Tint, Ink.Tint, 2 * ShoalWidth));
        _provinces =
        [
            .. layout.Stages.Select((stage, s) => stage.Buildings
                .Select((building, b) => Province(shape.ProvinceOf(s, b), building.Position))
                .ToArray()),
        ];
    }

    public LevelInfo Build()
    {
        var root = new SceneObject(_layout.Name);
        var level = root.Add(new LevelInfo(SettingsOf(_layout.Camera)));
        root.AddPart("Shore", new SpriteRenderer(_shore), WorldOrder.Shore).Object.Add(new EnviromentColorSetter());
        var holder = root.AddChild(LevelInfo.HolderName);
        foreach (var (index, layout) in _layout.Stages.Index())
        {
            var stage = holder.AddChild($"Stage {index + 1}");
            var buildings = layout.Buildings.Zip(_provinces[index], (building, land) => AddProvince(stage, building, land)).ToArray();
            stage.Add(new Stage(SettingsOf(layout.Camera), layout.Hint is { } hint ? buildings[hint] : null));
        }

        return level;
    }

    private static CameraSettings SettingsOf(CameraFrame frame) => new(new Vector3(frame.Center, BattleSetup.CameraDepth), frame.Size);

    /// <summary>A province is drawn a little small. The gaps show the shoal as borders, which costs far less than a stroke.</summary>
    private static Sprite Province(IEnumerable<Vector2[]> outlines, Vector2 origin) => Sprite.InPlace(
        "province", new SpriteLayer(Sprite.PathOf(outlines.Select(outline => Shrunk(outline).Select(point => point - origin))), Ink.Tint));

    /// <summary>The land lies on the left of every outline.</summary>
    private static IEnumerable<Vector2> Shrunk(Vector2[] outline) => outline.Select((point, index) =>
    {
        var along = outline[(index + 1) % outline.Length] - outline[(index + outline.Length - 1) % outline.Length];
        return along == Vector2.Zero ? point : point + Vector2.Normalize(new Vector2(-along.Y, along.X)) * BorderWidth / 2;
    });

    private Building AddProvince(SceneObject stage, BuildingLayout layout, Sprite outline)
    {
        var province = stage.AddPart("Province", new SpriteRenderer(outline), WorldOrder.Province, layout.Position).Object;
        if (layout.Spawn is { } spawn)
        {
            province.Add(new SpawnPoint(spawn == SpawnKind.Player ? SpawnPoint.SpawnType.Player : SpawnPoint.SpawnType.Bot));
        }

        var building = BuildingTemplate.AddTo(province, _art, _isDebug);
        if (layout.Tower is { } tower)
        {
            TowerTemplate.AddTo(building, tower, _art);
        }

        return building;
    }
}
