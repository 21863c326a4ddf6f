using Game.Battle.Flow;
using Game.Meta.Skins;
using Tarnis.Extensions;

namespace Tarnis.SkinSystem;

/// <summary>Every skin of the game, and the ones that the player wears. It hands out live copies; the originals never change.</summary>
/// <param name="skinByDefault">One of each kind, all among <paramref name="skinReferences"/>.</param>
public sealed class SkinSystem(Skin[] skinReferences, Skin[] skinByDefault) : Component
{
    private const string CURRENT_SKIN_PREFS = "current_skin";

    private readonly Skin[] _skinReferences = skinReferences;
    private readonly Skin[] _skinByDefault = skinByDefault;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private readonly OrderedDictionary<SkinType, Skin> _currentSkins = [];
    private readonly OrderedDictionary<string, Skin> _skinsDict = [];

    public event Action<Skin>? SkinSelected;

    public Skin[] Current => [.. _currentSkins.Values];

    public Skin[] GetSkins() => [.. _skinsDict.Values];

    public Skin[] GetSkins(Filter filter) => [.. _skinsDict.Values.Where(skin => Passes(skin, filter))];

    /// <exception cref="KeyNotFoundException">No skin has that id.</exception>
    public Skin GetSkinById(string id) => _skinsDict[id];

    public Skin[] GetDefaultSkins() => [.. _skinByDefault.Select(skin => GetSkinById(skin.Id))];

    public Skin[] GetFilteredSkins(int level, bool isFirstPlayer) =>
        [.. _skinsDict.Values.OfType<RiskSkin>().Where(skin => skin.IsOpenAt(level, isFirstPlayer))];

    public bool IsSelected(Skin skin) => _currentSkins.GetValueOrDefault(skin.SkinType) == skin;

    public bool IsNewContentAvailable() => _skinsDict.Values.Any(skin => !skin.IsAvailable);

    /// <summary>Whether the player may wear the skin is for the caller to check.</summary>
    public void SelectSkin(Skin skin)
    {
        _currentSkins[skin.SkinType] = skin;
        PrefsExtensions.SetStringArray(CURRENT_SKIN_PREFS, [.. _currentSkins.Values.Select(current => current.Id)]);
        SkinSelected?.Invoke(skin);
    }

    protected override void OnCreate() => Load();

    private void Load()
    {
        foreach (var reference in _skinReferences)
        {
            var skin = reference.Copy();
            skin.LoadInfo();
            (skin as RiskSkin)?.LoadRiskInfo();
            _skinsDict.Add(skin.Id, skin);
        }

        Array.ForEach(ReadStoredChoice() ?? GetDefaultSkins(), SelectSkin);
    }

    private Skin[]? ReadStoredChoice()
    {
        var ids = PrefsExtensions.GetStringArray(CURRENT_SKIN_PREFS);
        if (ids.Length != _skinByDefault.Length || !ids.All(_skinsDict.ContainsKey))
        {
            return null;
        }

        // Two of one kind would leave the player without a skin of another.
        var skins = Array.ConvertAll(ids, GetSkinById);
        return _skinByDefault.All(standard => skins.Any(skin => skin.SkinType == standard.SkinType)) ? skins : null;
    }

    private bool Passes(Skin skin, Filter filter) =>
        (filter.Availability == Availability.NoMatter || skin.IsAvailable == (filter.Availability == Availability.Available))
        && (filter.Groups ?? []).All(skin.Groups.Contains)
        && (!filter.FilterByLevel || skin is not RiskSkin gated || gated.PlayerLevelUnlock <= _gameplayController.AbsoluteLevelNum);
}
