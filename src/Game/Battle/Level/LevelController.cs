/*
 * Listens to LevelSystem and turns each announced level into objects in the scene. OnLevelLoaded
 * starts loading the template, CreateWhenLoaded waits for it, and CreateLevel swaps the standing
 * level for the new one, sets it up and tells the listeners. A level found in the scene at
 * creation counts as the standing one and is replaced in the same way. In a tutorial nothing is
 * requested at start.
 */
using Game.Battle.Events;
using Game.Battle.Fighters;
using Game.Battle.Flow;
using Game.Meta.Rewards;
using Game.Meta.Skins;
using Game.Meta.Upgrades;

namespace Game.Battle.Level;

/// <summary>Builds the level that the list announces, in place of the one that stands.</summary>
/// <param name="useOnlyDebugLevel">Builds <paramref name="debugLevel"/>, whatever is announced.</param>
public sealed class LevelController(bool useOnlyDebugLevel = false, LevelTemplate? debugLevel = null) : Component
{
    private readonly bool _useOnlyDebugLevel = useOnlyDebugLevel;
    private readonly LevelTemplate? _debugLevel = debugLevel;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly SkinManager _skinManager = null!;
    [Inject] private readonly ObjectPool _pool = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly Fillbox _fillbox = null!;
    [Inject] private readonly MetaController _metaController = null!;
    private LevelInfo? _currentLevel;

    /// <summary>A new level stands, set up for its stage.</summary>
    public event Action<LevelInfo>? LevelChanged;

    public event Action? LevelDestroyed;

    public static bool IsFirstLoaded { get; internal set; }

    public LevelInfo? CurrentLevel => _currentLevel;

    /// <summary>For a scene that holds its own level: announces it without building it or setting it up.</summary>
    public void ForceSetupLevel(LevelInfo level)
    {
        _currentLevel = level;
        LevelChanged?.Invoke(level);
    }

    protected override void OnCreate() => _currentLevel = Runtime.Scenes.FindAll<LevelInfo>().FirstOrDefault();

    protected override void OnStart()
    {
        // Subscribing has to come before LoadLast below, which raises LevelLoaded during the call.
        _levelSystem.LevelLoaded += OnLevelLoaded;
        _metaController.Upgraded += OnUpgraded;
        if (_gameplayController.IsTutorial)
        {
            return;
        }

        _dispatcher.AddHandler(GameEvents.FindOpponent, StartCountdown);
        // Requests the current level ahead of the next one, because OnLevelLoaded asks for the
        // next one first.
        LoadTemplate(_levelSystem.Current);
        _levelSystem.LoadLast();
    }

    protected override void OnDestroy()
    {
        _levelSystem.LevelLoaded -= OnLevelLoaded;
        _metaController.Upgraded -= OnUpgraded;
    }

    /// <summary>
    /// Null means that the level has no address, not that loading failed; a failed load can show up
    /// later as a null template.
    /// </summary>
    private static Task<LevelTemplate?>? LoadTemplate(Level level) =>
        level.LevelObjectReference is { } address ? Runtime.Assets.Load<LevelTemplate>(address) : null;

    private void OnUpgraded() => _currentLevel?.UpdateStats();

    private void StartCountdown()
    {
        // Loaded is raised only when a level stands; otherwise the request passes without an
        // answer.
        if (_currentLevel is not null)
        {
            _dispatcher.Raise(GameEvents.Loaded);
        }
    }

    private void OnLevelLoaded(Level level)
    {
        if (_useOnlyDebugLevel)
        {
            CreateLevel(_debugLevel);
            return;
        }

        // The result is dropped on purpose: this only starts the load of the level that follows.
        LoadTemplate(_levelSystem.Next);
        if (LoadTemplate(level) is not { } load)
        {
            Log.Error($"[{nameof(LevelController)}] No addressable for level '{level.Name}' with id '{level.Id}'");
            return;
        }

        // A level that is still loading must not come in over one that was asked for after it.
        StopRoutines();
        StartRoutine(CreateWhenLoaded(load));
    }

    private IEnumerator<Wait> CreateWhenLoaded(Task<LevelTemplate?> load)
    {
        if (!load.IsCompleted)
        {
            yield return Wait.For(load);
        }

        CreateLevel(load.Result);
    }

    private void CreateLevel(LevelTemplate? template)
    {
        // Checked before anything is destroyed, so a missing template leaves the old level
        // standing.
        if (template is null)
        {
            Log.Error($"[{nameof(LevelController)}] Level not loaded!");
            return;
        }

        DestroyLevel();
        var level = _currentLevel = template();
        // The template's tree is outside the scene until here. It is added and injected before
        // Init.
        _container.Inject(Object.Scene!.Add(level.Object));
        _skinManager.SelectSkins();
        level.Init(_gameplayController.CurrentStage);
        // Init fills Stages, so the count is right only after it.
        _fillbox.OverrideFillTimesTarget(level.Stages.Length);
        LevelChanged?.Invoke(level);
        // Set last, because GameLoader lifts the loading screen on it.
        IsFirstLoaded = true;
    }

    private void DestroyLevel()
    {
        if (_currentLevel is not null)
        {
            _pool.ReturnAll();
            _currentLevel.Object.Destroy();
            FighterGroupsSystem.Clear();
            // During this event CurrentLevel still returns the level just destroyed; CreateLevel
            // replaces it afterwards.
            LevelDestroyed?.Invoke();
        }
    }
}
