/*
 * Keeps two numbers: an index that stays within the list, and a level number for display that may
 * count on. OnCreate restores both from the preferences, IncreaseLevelNum moves and saves them,
 * and the load methods raise LevelLoaded, on which LevelController builds the level. Indices past
 * the end are folded back by the repeating type. The list needs at least one level.
 */
using Tarnis.DebugTool;
using Tarnis.Extensions;

namespace Game.Battle.Level;

/// <summary>The list of levels, the player's saved place in it, and what follows its end.</summary>
/// <param name="repeatLast">How many levels <see cref="LevelRepeatingType.Last"/> repeats.</param>
/// <param name="isDebugEnabled">Always announces <paramref name="debugLevel"/>.</param>
public sealed class LevelSystem(
    Level[] levels,
    LevelSystem.LevelRepeatingType levelRepeating = LevelSystem.LevelRepeatingType.Restart,
    LevelSystem.LevelNumRepeatingType levelNumRepeating = LevelSystem.LevelNumRepeatingType.Count,
    int repeatLast = 10,
    bool isDebugEnabled = false,
    Level? debugLevel = null,
    Label? levelDebugText = null) : Singleton<LevelSystem>
{
    /// <summary>
    /// The player's place is stored under these two keys, so renaming them loses saved progress.
    /// </summary>
    public const string SAVED_LEVEL_RAW_NUM_PREFIX = "saved_level_raw";
    public const string SAVED_LEVEL_NUM_PREFIX = "saved_level_num";

    private readonly bool _isDebugEnabled = isDebugEnabled;
    private readonly Level? _debugLevel = debugLevel;
    private readonly LevelRepeatingType _levelRepeating = levelRepeating;
    private readonly LevelNumRepeatingType _levelNumRepeating = levelNumRepeating;
    /// <summary>
    /// Copies, so that SetId on a level here leaves the caller's entry unchanged.
    /// </summary>
    private readonly Level[] _levels = Array.ConvertAll(levels, level => level.Copy());
    /// <summary>
    /// Capped at the list's length, or the Last rule could give a negative index.
    /// </summary>
    private readonly int _repeatLast = Math.Min(repeatLast, levels.Length);
    private readonly Label? _levelDebugText = levelDebugText;
    private int _rawLevelNum;

    public enum LevelRepeatingType
    {
        Restart,
        Last,
        Random,
    }

    public enum LevelNumRepeatingType
    {
        Restart,
        Count,
    }

    /// <summary>This level is to be built.</summary>
    public event Action<Level>? LevelLoaded;

    public event Action? LevelNumChanged;

    /// <summary>The level's number from 0, which may count on past the end of the list.</summary>
    public int LevelNum { get; private set; }

    /// <summary>The index into the list.</summary>
    public int RawLevelNum => _rawLevelNum;

    public Level Current => _levels[_rawLevelNum];

    public Level Next => _levels[IntoList(_rawLevelNum + 1)];

    public string LevelNumPretty => (LevelNum + 1).ToString();

    /// <summary>
    /// Counts from 1: with 12 levels, LevelNum 11 is still loop 1 and 12 begins loop 2.
    /// </summary>
    public int LoopNum => _levels.Length == 0 ? 1 : LevelNum / _levels.Length + 1;

    public void LoadLast() => Load(_rawLevelNum);

    [DTButton("Reload", true)]
    public void ReloadCurrent() => LoadLast();

    public void ReloadCurrentFromBeginStage() => LoadLast();

    /// <summary>Moves to the next level without building it. True when that went past the end of the list.</summary>
    public bool IncreaseLevelNum()
    {
        // Must be worked out before the index moves. With 12 levels and both numbers at 11,
        // Restart takes the index to 0; LevelNum becomes 12 when counting on, or 12 % 12 = 0
        // otherwise.
        var hasWrapped = _rawLevelNum + 1 >= _levels.Length;
        _rawLevelNum = IntoList(_rawLevelNum + 1);
        LevelNum++;
        if (hasWrapped && _levelNumRepeating != LevelNumRepeatingType.Count)
        {
            LevelNum %= _levels.Length;
        }

        // Listeners see the new numbers before they are saved.
        LevelNumChanged?.Invoke();
        Save();
        return hasWrapped;
    }

    [DTButton("Next Level", true)]
    public void LoadNext()
    {
        IncreaseLevelNum();
        LoadLast();
    }

    [DTButton("Prev Level", true)]
    public void LoadPrev()
    {
        _rawLevelNum = Math.Max(_rawLevelNum - 1, 0);
        LevelNum = Math.Max(LevelNum - 1, 0);
        LoadLast();
        Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A saved index may lie beyond a list that has become shorter: 15 with 12 levels restarts
        // at 3. Negative values become 0.
        _rawLevelNum = IntoList(Math.Max(Preferences.GetInt(SAVED_LEVEL_RAW_NUM_PREFIX), 0));
        LevelNum = Preferences.GetInt(SAVED_LEVEL_NUM_PREFIX);
        LevelNumChanged?.Invoke();
    }

    private void Load(int index) => CreateLevel(index >= 0 && index < _levels.Length ? index : 0);

    private void CreateLevel(int index)
    {
        // The debug level is announced without touching the index, so the player's place is kept.
        if (_isDebugEnabled && _debugLevel is not null)
        {
            LevelLoaded?.Invoke(_debugLevel);
            return;
        }

        _rawLevelNum = index;
        _levelDebugText?.Text = Current.Id;
        LevelLoaded?.Invoke(Current);
    }

    private int IntoList(int index) => index < _levels.Length ? index : GetLevelNumByRepeatingType(index);

    /// <summary>
    /// Last lands within the final _repeatLast entries: with 20 levels and 10 repeated, index 20
    /// gives 0 + 20 - 10 = 10. Random ignores the index.
    /// </summary>
    private int GetLevelNumByRepeatingType(int index) => _levelRepeating switch
    {
        LevelRepeatingType.Random => Random.Range(0, _levels.Length),
        LevelRepeatingType.Last => index % _repeatLast + _levels.Length - _repeatLast,
        _ => index % _levels.Length,
    };

    private void Save()
    {
        Preferences.SetInt(SAVED_LEVEL_RAW_NUM_PREFIX, _rawLevelNum);
        Preferences.SetInt(SAVED_LEVEL_NUM_PREFIX, LevelNum);
    }
}
