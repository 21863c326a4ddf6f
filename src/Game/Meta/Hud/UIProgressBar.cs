using Game.Battle.Entities;
using Game.Battle.Flow;
using Game.Battle.Level;
using Game.Meta.Skins;
using Tarnis.Extensions;

namespace Game.Meta.Hud;

/// <summary>The forces bar: a segment for every player in the battle, as wide as that player's share of all units.</summary>
public sealed class UIProgressBar(Func<UIPlayerUnitsFiller> fillerTemplate) : Component
{
    private readonly Func<UIPlayerUnitsFiller> _fillerTemplate = fillerTemplate;
    private readonly List<UIPlayerUnitsFiller> _fillers = [];
    [Inject] private readonly ForcesBalance _forcesBalance = null!;
    [Inject] private readonly SkinManager _skinManager = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;

    // The level controller may build the level within this event, and a bar cleared after that would lose the new players.
    // Every component is created before any starts, so this comes first wherever the two stand in the scene.
    protected override void OnCreate() => _levelSystem.LevelLoaded += OnLevelLoaded;

    protected override void OnStart()
    {
        _forcesBalance.PlayerAppeared += AddPlayer;
        _forcesBalance.PlayerDisappeared += RemovePlayer;
        _gameplayController.GameStopped += OnGameStopped;
        _skinManager.SkinsChanged += UpdateColors;
    }

    protected override void OnFrame() => UpdateBars();

    protected override void OnDestroy()
    {
        _forcesBalance.PlayerAppeared -= AddPlayer;
        _forcesBalance.PlayerDisappeared -= RemovePlayer;
        _gameplayController.GameStopped -= OnGameStopped;
        _levelSystem.LevelLoaded -= OnLevelLoaded;
        _skinManager.SkinsChanged -= UpdateColors;
    }

    private void OnGameStopped(GameplayController.StopType type) => ClearBar();

    private void OnLevelLoaded(Level level) => ClearBar();

    private void AddPlayer(PlayerType type)
    {
        var filler = _fillerTemplate();
        Object.AddChild(filler.Object);
        filler.Setup(type, GetColor(type), GetCount(type));
        _fillers.Add(filler);
    }

    private void RemovePlayer(PlayerType type)
    {
        if (_fillers.Find(each => each.PlayerType == type) is { } filler)
        {
            filler.Destroy();
            _fillers.Remove(filler);
        }
    }

    private void ClearBar()
    {
        _fillers.Clear();
        Object.DestroyAllChildren();
    }

    private void UpdateBars()
    {
        foreach (var filler in _fillers)
        {
            filler.UpdateCount(GetCount(filler.PlayerType));
        }
    }

    private void UpdateColors()
    {
        foreach (var filler in _fillers)
        {
            filler.Setup(filler.PlayerType, GetColor(filler.PlayerType), GetCount(filler.PlayerType));
        }
    }

    private int GetCount(PlayerType type) => (int)_forcesBalance.GetPlayerFullAmount(type);

    private Color GetColor(PlayerType type) => _skinManager.GetSkinByPlayer(type).Color!.Palette.SpawnerLevel0.Color;
}
