/*
 * Works out the looks for a level in SelectSkins and keeps them by owner for GetSkinByPlayer. It
 * builds a pool of each kind from SkinSystem, dresses the neutral side and the player first, then
 * lets the bots draw from what is left. SkinsChanged follows once the whole table is filled, so
 * its handlers can read any owner.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;
using Game.Battle.Level;
using Tarnis.Extensions;
using Tarnis.SkinSystem;

namespace Game.Meta.Skins;

/// <summary>Dresses every owner of a level. The bots look alike at first and grow more varied as the player gets on.</summary>
public sealed class SkinManager(ColorSkin neutralColor) : Component
{
    public const string BuildingGroup = "building";
    public const string FighterGroup = "fighter";
    public const string ColorGroup = "color";
    public const string StartBotGroup = "start_bot";

    /// <summary>Up to this absolute level the bots wear the default shapes.</summary>
    public const int LastUniformLevel = 5;

    /// <summary>After the uniform levels and up to this one, no two players share a shape.</summary>
    private const int LastDistinctLevel = 12;

    /// <summary>
    /// Stages 0 and 1 count as the start.
    /// </summary>
    private const int StartBotStages = 2;

    private readonly ColorSkin _neutralColor = neutralColor;
    [Inject] private readonly SkinSystem _skinSystem = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private readonly Dictionary<PlayerType, SkinSetting> _playerSkinsDict = [];

    public event Action? SkinsChanged;

    public static T[] GetFilteredSkins<T>(IEnumerable<T> skins, int levelNum, bool isFirstPlayer)
        where T : RiskSkin => [.. skins.Where(skin => skin.IsOpenAt(levelNum, isFirstPlayer))];

    /// <summary>Empty for an owner that has not been dressed.</summary>
    public SkinSetting GetSkinByPlayer(PlayerType type) => _playerSkinsDict.GetValueOrDefault(type);

    /// <summary>
    /// Has to be called again after the level or the player's choice changes, since the table is
    /// not updated by itself.
    /// </summary>
    public void SelectSkins()
    {
        var level = _gameplayController.AbsoluteLevelNum;
        var colors = PoolOf<ColorSkin>(ColorGroup);
        var fighters = PoolOf<FighterSkin>(FighterGroup);
        var buildings = PoolOf<BuildingSkin>(BuildingGroup);
        var standard = FirstOfEachKind(_skinSystem.GetDefaultSkins());
        var player = FirstOfEachKind(_skinSystem.Current);

        _playerSkinsDict.Clear();
        _playerSkinsDict[PlayerType.Neutral] = standard with { Color = _neutralColor };
        _playerSkinsDict[PlayerType.First] = player;
        // The player's choice leaves the pools before any bot draws, so no bot can take the same
        // colour.
        Withdraw(player);
        for (var bot = PlayerType.Second; bot <= PlayerType.Eighth; bot++)
        {
            // At level 5 each bot gets the standard shapes; from level 6 each draws its own. The
            // colour is left null here because the next line fills it in.
            var shapes = level <= LastUniformLevel ? standard : new SkinSetting(Draw(buildings, level), Draw(fighters, level), null);
            Withdraw(_playerSkinsDict[bot] = shapes with { Color = DrawColor(colors, bot) });
        }

        SkinsChanged?.Invoke();

        // Compares by reference, which works because SkinSystem hands out the same live copies to
        // the pools and to the player. Colours are taken out at every level. Shapes go only up to
        // level 12, so from 13 on bots may repeat them.
        void Withdraw(SkinSetting worn)
        {
            colors.RemoveAll(color => color == worn.Color);
            if (level <= LastDistinctLevel)
            {
                buildings.RemoveAll(building => building == worn.Building);
                fighters.RemoveAll(fighter => fighter == worn.Fighter);
            }
        }
    }

    private static SkinSetting FirstOfEachKind(Skin[] skins) => new(
        skins.OfType<BuildingSkin>().FirstOrDefault(),
        skins.OfType<FighterSkin>().FirstOrDefault(),
        skins.OfType<ColorSkin>().FirstOrDefault());

    /// <summary>
    /// Bots are held to EnemyLevelUnlock, not the player's level: a skin with 8 there cannot be
    /// drawn at level 7.
    /// </summary>
    private static T? Draw<T>(List<T> pool, int level)
        where T : RiskSkin => GetFilteredSkins(pool, level, isFirstPlayer: false).RandomElement();

    /// <summary>
    /// Makes a new list on each call, so withdrawing from it leaves SkinSystem untouched. Members
    /// of the group that are of another type are dropped.
    /// </summary>
    private List<T> PoolOf<T>(string group) => [.. _skinSystem.GetSkins(new Filter(Groups: [group])).OfType<T>()];

    private ColorSkin? DrawColor(List<ColorSkin> pool, PlayerType bot)
    {
        var drawn = pool.RandomElement();
        var isFirstRival = bot == PlayerType.Second && _levelSystem.LevelNum == 0 && _gameplayController.CurrentStage < StartBotStages;
        // In the opening stages the second player gets the first remaining colour of the start
        // group, or the random one if none is left. Unlike shapes, colours are not filtered by
        // level.
        return isFirstRival ? pool.Find(color => color.Groups.Contains(StartBotGroup)) ?? drawn : drawn;
    }

    /// <summary>What one owner wears. A field is empty when its pool ran dry.</summary>
    public readonly record struct SkinSetting(BuildingSkin? Building, FighterSkin? Fighter, ColorSkin? Color);
}
