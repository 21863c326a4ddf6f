/*
 * Builds the skins once, in the constructor, from the rows of a content file. Buildings, fighters
 * and colours all go through Add, which checks a row, makes its terms and files the skin by id in
 * one dictionary shared by the three lists. The defaults come last, because they are looked up in
 * that dictionary. A rule that the file breaks is reported against the field concerned.
 */
using Game.Meta.Skins;
using Tarnis.SkinSystem;

namespace Scenes.Content;

/// <summary>The skins of content/skins.json. Those that the player does not own from the start are locked.</summary>
public sealed class SkinCatalogue
{
    /// <summary>The player and seven bots, no two alike.</summary>
    private const int PoolSize = 8;

    /// <summary>The tiles that a page of the store has room for.</summary>
    private const int PageSize = 12;

    private const float TowerRadiusAlpha = 0.6f;

    private readonly ContentFile _file;
    /// <summary>
    /// Keeps the order of insertion, so All gives buildings, then fighters, then colours, each in
    /// the order of the file.
    /// </summary>
    private readonly OrderedDictionary<string, RiskSkin> _skins = [];

    public SkinCatalogue(string contentDirectory, Art art)
    {
        _file = ContentFile.In(contentDirectory, "skins.json");
        var fields = _file.Read<Fields>();
        AddShapes("buildings", fields.Buildings, SkinManager.BuildingGroup, art, (terms, sprite) => new BuildingSkin(terms, sprite));
        AddShapes("fighters", fields.Fighters, SkinManager.FighterGroup, art, (terms, sprite) => new FighterSkin(terms, sprite));
        Add("colors", fields.Colors, SkinManager.ColorGroup, (terms, row, _) =>
            new ColorSkin(terms, Shade(row.Light, row.Middle, row.Dark)));
        // Together with the page limit in Add, this leaves room for 8 to 12 colours.
        _file.Require(fields.Colors.Length >= PoolSize, "colors", $"no two players share a colour; list at least {PoolSize}.");

        // Built without Add, so it is not in All and cannot be found as a default.
        Neutral = new ColorSkin(new SkinTerms("neutral"), Shade(fields.Neutral.Light, fields.Neutral.Middle, fields.Neutral.Dark));
        Defaults = [.. fields.Defaults.Select(FindDefault)];
        // Sorting makes the order in the file irrelevant, and the comparison wants each type
        // exactly once: two buildings and a fighter fail, as do four entries.
        _file.Require(
            Defaults.Select(skin => skin.SkinType).Order().SequenceEqual(Enum.GetValues<SkinType>()),
            "defaults",
            "name one building, one fighter and one colour.");
    }

    public Skin[] All => [.. _skins.Values];

    public Skin[] Defaults { get; }

    public ColorSkin Neutral { get; }

    /// <summary>
    /// Spreads three shades over nine uses. The file has no fourth shade for tower level 3, so that
    /// one is derived from the dark shade.
    /// </summary>
    private static ColorPalette Shade(Color light, Color middle, Color dark) => new(
        SpawnerLevel0: new Palette(light),
        SpawnerLevel1: new Palette(middle),
        SpawnerLevel2: new Palette(dark),
        Fighter: new Palette(dark),
        TowerLevel0: new Palette(light),
        TowerLevel1: new Palette(middle),
        TowerLevel2: new Palette(dark),
        TowerLevel3: new Palette(dark.Darker(0.25f)),
        TowerRadius: new Palette(dark.WithAlpha(TowerRadiusAlpha)));

    private Skin FindDefault(string? id)
    {
        // TryGetValue throws on a null key, so a null entry is replaced before the lookup.
        _file.Require(_skins.TryGetValue(id ?? "", out var skin), "defaults", $"no skin has the id '{id}'; name one that is listed.");
        _file.Require(skin.IsAvailable, "defaults", $"the player starts with '{id}'; mark it \"owned\".");
        return skin;
    }

    private void AddShapes(string list, ShapeRow[] rows, string group, Art art, Func<SkinTerms, Sprite, RiskSkin> make)
    {
        Add(list, rows, group, (terms, row, field) =>
            make(terms, art.Find(row.Art) ?? throw _file.Error($"{field}.art", $"'{row.Art}' is unknown; name a drawing of content/art.")));
        // Bots may wear different skins from this level on, so a full pool must be unlocked by
        // then. The count comes after Add because Add has already rejected null rows, which would
        // break it.
        const int FirstVariedLevel = SkinManager.LastUniformLevel + 1;
        _file.Require(
            rows.Count(row => row.EnemyLevel <= FirstVariedLevel) >= PoolSize,
            list,
            $"the bots would run out of skins; give at least {PoolSize} an enemyLevel of {FirstVariedLevel} or less.");
    }

    private void Add<TRow>(string list, TRow[] rows, string group, Func<SkinTerms, TRow, string, RiskSkin> make)
        where TRow : Row
    {
        // The limit holds for each list by itself: 12 rows pass, 13 do not.
        _file.Require(rows.Length <= PageSize, list, $"the store's page would overflow; list at most {PageSize}.");
        foreach (var (index, row) in rows.Index())
        {
            var field = $"{list}[{index}]";
            _file.Require(row is not null, field, "write a skin here, or remove the entry.");
            _file.Require(
                row.Id.Length is > 0 and <= byte.MaxValue && row.Id.All(sign => char.IsAsciiLetterOrDigit(sign) || sign is '-' or '_'),
                $"{field}.id",
                "write a short id of letters, digits, '-' and '_'.");
            _file.Require(row is { Cost: >= 0, PlayerLevel: >= 0, EnemyLevel: >= 0 }, field, "write a cost and levels of 0 or more.");
            // The group of the kind comes first, followed by the groups that the row adds.
            var terms = new SkinTerms(row.Id, [group, .. row.Groups])
            {
                IsAvailable = row.Owned,
                IsLocked = !row.Owned,
                Cost = row.Cost,
                PlayerLevelUnlock = row.PlayerLevel,
                EnemyLevelUnlock = row.EnemyLevel,
            };
            // Ids are unique across all three lists, so a fighter cannot reuse the id of a
            // building. The skin is made before the id is tried, so an unknown drawing is reported
            // ahead of a taken id.
            _file.Require(_skins.TryAdd(row.Id, make(terms, row, field)), $"{field}.id", $"'{row.Id}' is taken; choose another id.");
        }
    }

    private sealed record Fields(string[] Defaults, Shades Neutral, ShapeRow[] Buildings, ShapeRow[] Fighters, ColorRow[] Colors);

    private sealed record Shades(Color Light, Color Middle, Color Dark);

    private abstract record Row(string Id)
    {
        public bool Owned { get; init; }

        public int Cost { get; init; }

        public int PlayerLevel { get; init; }

        public int EnemyLevel { get; init; }

        /// <summary>Besides the group of its kind.</summary>
        public string[] Groups { get; init; } = [];
    }

    private sealed record ShapeRow(string Id, string Art) : Row(Id);

    private sealed record ColorRow(string Id, Color Light, Color Middle, Color Dark) : Row(Id);
}
