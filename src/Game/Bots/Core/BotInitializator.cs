/*
 * Gives the bots below it their buildings when the level changes, a preset each when a game
 * starts, and a stop when it ends. The result then extends or ends a run of wins or losses kept in
 * Preferences, and a long enough run shifts a stored bot level by one. A legacy and a main level
 * are stored, and the player's absolute level number decides which of them the runs move.
 * Selection casts each bot to BotV3, so another kind of BaseBot would throw at the start of a
 * game.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;
using Game.Battle.Level;
using Tarnis.Bot.V4;
using Tarnis.Extensions;

namespace Game.Bots.Core;

/// <summary>
/// Manages the bots below it: gives them each level's buildings and each match's presets, and moves their level with the player's runs
/// of wins and losses.
/// </summary>
public sealed class BotInitializator(
    BotInitializator.Presets[] presets,
    BotInitializator.Presets[] legacyPresets,
    BasePreset startBot,
    int selectStartBotUpToLevel = 3,
    int selectLegacyPresetsUpToLevel = 5,
    int botsLevelDispersion = 2,
    bool isDebugEnabled = false,
    BasePreset? debugPreset = null) : Component
{
    private const string BotLevelKey = "bot_level";
    private const string LegacyBotLevelKey = "legacy_bot_level";
    private const string WinsKey = "wins";
    private const string LosesKey = "loses";
    private const string WasBreakKey = "was_break";

    private readonly Presets[] _presets = presets;
    private readonly Presets[] _legacyPresets = legacyPresets;
    private readonly BasePreset _startBot = startBot;
    private readonly int _selectStartBotUpToLevel = selectStartBotUpToLevel;
    private readonly int _selectLegacyPresetsUpToLevel = selectLegacyPresetsUpToLevel;
    private readonly int _botsLevelDispersion = botsLevelDispersion;
    private readonly bool _isDebugEnabled = isDebugEnabled;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private BasePreset? _debugPreset = debugPreset;
    private BaseBot[] _bots = [];
    private int _currentBotLevel;
    private BasePreset? _currentPreset;

    /// <summary>The main bot level as last read or written; for tools.</summary>
    public int CurrentBotLevel => _currentBotLevel;

    /// <summary>The preset last given to the bot of <see cref="PlayerType.Second"/>; for tools.</summary>
    public BasePreset? CurrentPreset => _currentPreset;

    /// <summary>
    /// The run counters are shared by the legacy and the main levels, so a run begun under one set
    /// of thresholds carries on under the other.
    /// </summary>
    private static int Wins
    {
        get => Preferences.GetInt(WinsKey);
        set => Preferences.SetInt(WinsKey, value);
    }

    private static int Loses
    {
        get => Preferences.GetInt(LosesKey);
        set => Preferences.SetInt(LosesKey, value);
    }

    private static bool WasBreak
    {
        get => PrefsExtensions.GetBool(WasBreakKey);
        set => PrefsExtensions.SetBool(WasBreakKey, value);
    }

    private int BotLevel
    {
        // Clamped on reading, so a stored level beyond the end of the presets becomes the last one
        // instead of failing as an index.
        get => _currentBotLevel = Within(_presets, Preferences.GetInt(BotLevelKey));
        set => Preferences.SetInt(BotLevelKey, _currentBotLevel = value);
    }

    private int LegacyBotLevel
    {
        get => Within(_legacyPresets, Preferences.GetInt(LegacyBotLevelKey));
        set => Preferences.SetInt(LegacyBotLevelKey, value);
    }

    /// <summary>
    /// Tested before the legacy limit, and both limits are inclusive. With the defaults 3 and 5,
    /// levels up to 3 use the start bot, 4 and 5 the legacy presets, and 6 onwards the main ones.
    /// </summary>
    private bool IsUsingStartBot => _gameplayController.AbsoluteLevelNum <= _selectStartBotUpToLevel;

    private bool IsUsingLegacyPresets => _gameplayController.AbsoluteLevelNum <= _selectLegacyPresetsUpToLevel;

    private Presets Thresholds => IsUsingLegacyPresets ? _legacyPresets[LegacyBotLevel] : _presets[BotLevel];

    public void SetDebugPreset(BasePreset preset) => _debugPreset = preset;

    protected override void OnCreate() => _bots = [.. Object.FindAllInChildren<BaseBot>()];

    protected override void OnStart()
    {
        _levelController.LevelChanged += OnLevelLoaded;
        _gameplayController.GameStopped += OnGameStopped;
        _gameplayController.GameStarted += OnGameStarted;
    }

    protected override void OnDestroy()
    {
        _levelController.LevelChanged -= OnLevelLoaded;
        _gameplayController.GameStopped -= OnGameStopped;
        _gameplayController.GameStarted -= OnGameStarted;
    }

    /// <summary>
    /// Needs at least one entry: for an empty array the upper bound is -1, and Math.Clamp throws
    /// when it lies below the lower one.
    /// </summary>
    private static int Within(Presets[] levels, int level) => Math.Clamp(level, 0, levels.Length - 1);

    /// <summary>
    /// ConvertAll keeps the order, so the index drawn from the weights fits the presets too.
    /// </summary>
    private static BasePreset SelectRandom(PresetWeight[] presets) =>
        presets[Array.ConvertAll(presets, candidate => candidate.Weight).IndexByWeight()].Preset;

    /// <summary>
    /// For PlayerType.Second the draw is limited to the front of the array, so the order of the
    /// percents matters. Other owners may get any entry.
    /// </summary>
    private static float GetFightersAdvantage(PlayerType owner, float[] percents) =>
        owner == PlayerType.Second ? percents[Random.Range(0, 2)] : percents.RandomElement();

    private void OnLevelLoaded(LevelInfo obj)
    {
        foreach (var bot in _bots)
        {
            bot.SetBuildings(obj.Buildings);
        }
    }

    private void OnGameStarted() => Initialize();

    private void Initialize()
    {
        // Presets go out before any loop starts, so no bot begins the match with the preset of the
        // last one.
        SelectPresetAndSet();
        foreach (var bot in _bots)
        {
            bot.Initialize();
        }
    }

    private void SelectPresetAndSet()
    {
        foreach (var bot in _bots)
        {
            var preset = SelectPreset((BotV3)bot);
            if (bot.Owner == PlayerType.Second)
            {
                _currentPreset = preset;
            }

            bot.SetPreset(preset);
        }
    }

    private BasePreset? SelectPreset(BotV3 bot)
    {
        // Debugging overrides every other choice. Without a debug preset this returns null, and
        // the bots then wait without deciding.
        if (_isDebugEnabled)
        {
            return _debugPreset;
        }

        if (IsUsingStartBot)
        {
            return _startBot;
        }

        if (IsUsingLegacyPresets)
        {
            // The main level chooses here too; the legacy level only sets the thresholds of the runs.
            return SelectRandom(_legacyPresets[Within(_legacyPresets, BotLevel)].Preset);
        }

        // The bot of PlayerType.Second plays at the main level itself. The others get that level
        // or a lower one, as the random amount is only ever subtracted.
        var level = bot.Owner == PlayerType.Second ? BotLevel : GetRandomDispersedBotLevel();
        var preset = SelectRandom(_presets[level].Preset);
        // Only V4 presets carry these percents; with any other preset the bot keeps the percent it
        // had.
        if (preset is BotPresetV4 presetV4)
        {
            bot.SetFightersAdvantagePercent(GetFightersAdvantage(bot.Owner, presetV4.FightersAdvantagePercents));
        }

        return preset;
    }

    private int GetRandomDispersedBotLevel() => Within(_presets, BotLevel - Random.Range(0, _botsLevelDispersion + 1));

    private void OnGameStopped(GameplayController.StopType type)
    {
        foreach (var bot in _bots)
        {
            bot.Stop();
        }

        // Games against the start bot leave the runs, the break flag and the levels untouched.
        if (IsUsingStartBot)
        {
            return;
        }

        switch (type)
        {
            case GameplayController.StopType.Win:
                Win();
                break;
            case GameplayController.StopType.Lose:
                Lose();
                break;
            case GameplayController.StopType.Break:
                Break();
                break;
        }
    }

    /// <summary>
    /// A win also clears the break flag, so the next break counts as a loss again. With
    /// WinsToLevelUp at 3, the third win in a row raises the level and ShiftLevel sets the run back
    /// to 0.
    /// </summary>
    private void Win()
    {
        (Wins, Loses, WasBreak) = (Wins + 1, 0, false);
        if (Wins >= Thresholds.WinsToLevelUp)
        {
            ShiftLevel(1);
        }
    }

    private void Lose() => CountLoss(isBreak: false);

    // A run of breaks counts once, so that leaving again and again does not wear the bots down.
    private void Break()
    {
        if (!WasBreak)
        {
            CountLoss(isBreak: true);
        }
    }

    /// <summary>
    /// Storing isBreak is what joins breaks into one run: break, break counts one loss, while
    /// break, lose, break counts three, because the real loss resets the flag in between.
    /// </summary>
    private void CountLoss(bool isBreak)
    {
        (Wins, Loses, WasBreak) = (0, Loses + 1, isBreak);
        if (Loses >= Thresholds.LosesToLevelDown)
        {
            ShiftLevel(-1);
        }
    }

    /// <summary>
    /// Both runs restart even when the level can't move: at level 0 a shift of -1 is clamped back
    /// to 0, and a full run of losses is needed before the next try.
    /// </summary>
    private void ShiftLevel(int by)
    {
        (Wins, Loses) = (0, 0);
        if (IsUsingLegacyPresets)
        {
            LegacyBotLevel = Within(_legacyPresets, LegacyBotLevel + by);
        }
        else
        {
            BotLevel = Within(_presets, BotLevel + by);
        }
    }

    /// <summary>A preset and its relative chance of being drawn.</summary>
    public readonly record struct PresetWeight(BasePreset Preset, float Weight);

    /// <summary>One bot level: the runs that lead out of it, and the presets that its bots are drawn from.</summary>
    public readonly record struct Presets(int WinsToLevelUp, int LosesToLevelDown, PresetWeight[] Preset);
}
