using Game.Battle.Events;
using Game.Battle.Fighters;
using Game.Battle.Level;
using Game.Services.Ads;
using Game.Services.Analytics;

namespace Game.Battle.Flow;

/// <summary>Starts and stops matches, and keeps the counters of the player's progress.</summary>
/// <param name="bus">The bus of the battle's sounds, which is silent between matches.</param>
/// <param name="startDelay">Seconds from the end of the countdown to the start.</param>
public sealed partial class GameplayController(AudioBus bus, bool isTutorial = false, float startDelay = 0.5f) : Component
{
    private const string AbsoluteLevelNumKey = "absolute-level-num";
    private const float FadeInSeconds = 1;
    private const float FadeOutSeconds = 0.2f;

    private readonly bool _isTutorial = isTutorial;
    private readonly float _startDelay = startDelay;
    private readonly AudioBus _bus = bus;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly Advertisement _advertisement = null!;
    private Routine? _starting;
    private double _startLevelTimestamp;
    private bool _isGameStarted;
    private int _absoluteLevelNum = 1;
    private float _startVolume;

    public enum StopType
    {
        Win,
        Lose,
        Break,
    }

    public event Action? GameStarted;

    public event Action? GamePreStarted;

    /// <summary>Raised before a win moves the counters on.</summary>
    public event Action<StopType>? GameStopped;

    /// <summary>A match is running, or this is the tutorial scene.</summary>
    public bool IsGameStarted => _isGameStarted || _isTutorial;

    public bool IsTutorial => _isTutorial;

    /// <summary>The index of the stage to play in the current level.</summary>
    public int CurrentStage
    {
        get => Preferences.GetInt("current_stage");
        set => Preferences.SetInt("current_stage", value);
    }

    /// <summary>One more than every stage ever won.</summary>
    public int AbsoluteLevelNum
    {
        get => _absoluteLevelNum;
        set => Preferences.SetInt(AbsoluteLevelNumKey, _absoluteLevelNum = value);
    }

    /// <summary>One more than every match ever started.</summary>
    public int AbsoluteTryNum
    {
        get => Preferences.GetInt("absolute-try-num", 1);
        set => Preferences.SetInt("absolute-try-num", value);
    }

    /// <summary>One more than the stages won since the level list last wrapped.</summary>
    public int LocalLevelNum
    {
        get => Preferences.GetInt("local_level_num", 1);
        set => Preferences.SetInt("local_level_num", value);
    }

    /// <summary>One more than the times that the level list has wrapped.</summary>
    public int LoopNum
    {
        get => Preferences.GetInt("loop_num", 1);
        set => Preferences.SetInt("loop_num", value);
    }

    private LevelInfo CurrentLevel => _levelController.CurrentLevel ?? throw new InvalidOperationException("No level stands yet.");

    protected override void OnCreate() => _absoluteLevelNum = StoredLevel.Read(AbsoluteLevelNumKey);

    protected override void OnStart()
    {
        _dispatcher.AddHandler(GameEvents.Started, StartGame);
        _dispatcher.AddHandler(GameEvents.Win, StopWithWin);
        _dispatcher.AddHandler(GameEvents.Lose, StopWithLose);
        _dispatcher.AddHandler(GameEvents.Break, StopWithBreak);
        _dispatcher.AddHandler(GameEvents.ToMenu, ReloadLevel);
        _dispatcher.AddHandler(GameEvents.SkinChanged, ReloadLevel);
        _dispatcher.AddHandler(GameEvents.FindOpponent, OnOpponentFound);

        // Read only here, before the first fade: any later reading could be of a faded bus, and would quieten every match after it.
        _startVolume = _bus.Volume;
        StartRoutine(FinishLaunch());
    }

    private static void OnOpponentFound() => Audio.Play("go");

    private IEnumerator<Wait> FinishLaunch()
    {
        yield return Wait.Until(() => LevelController.IsFirstLoaded && _advertisement.IsInitialized);
        _advertisement.ShowBanner("game_launch");
        if (IsGameStartedButNotCompleted)
        {
            SendAnalytic(0);
            IsGameStartedButNotCompleted = false;
        }
    }

    private void ReloadLevel()
    {
        Log.Info("测试");
        _levelSystem.LoadLast();
    }

    private void StartGame()
    {
        _bus.FadeTo(_startVolume, FadeInSeconds);
        FighterGroupsSystem.Clear();
        _starting = StartRoutine(StartAfterDelay());
    }

    private IEnumerator<Wait> StartAfterDelay()
    {
        yield return Wait.Seconds(_startDelay);
        GamePreStarted?.Invoke();
        SendLevelStart();
        _startLevelTimestamp = Clock.Now;
        _isGameStarted = true;
        CurrentLevel.StartGame(CurrentStage);
        GameStarted?.Invoke();
        AbsoluteTryNum++;
    }

    private void StopWithWin()
    {
        SaveEvents("win");
        StopGame(StopType.Win);
        Audio.Play("victory");
        Analytic.SendBufferForce();
    }

    private void StopWithLose()
    {
        SaveEvents("lose");
        StopGame(StopType.Lose);
        Audio.Play("defeat");
        Analytic.SendBufferForce();
    }

    private void StopWithBreak()
    {
        SaveEvents(LeaveResult);
        SendAnalytic(0);
        StopGame(StopType.Break);
        Analytic.SendBufferForce();
    }

    private void StopGame(StopType type)
    {
        // An end called within the start delay must not be followed by the start, behind the result screen.
        _starting?.Stop();
        _bus.FadeTo(0, FadeOutSeconds);
        _isGameStarted = false;
        GameStopped?.Invoke(type);
        if (type == StopType.Break)
        {
            _levelSystem.LoadLast();
        }
        else if (type == StopType.Win)
        {
            AdvanceStage();
        }
    }

    private void AdvanceStage()
    {
        // From the stage that was played, which for a saved index outside the level was the nearest one.
        CurrentStage = Math.Clamp(CurrentStage, 0, CurrentLevel.Stages.Length - 1) + 1;
        AbsoluteLevelNum++;
        LocalLevelNum++;
        if (CurrentStage < CurrentLevel.Stages.Length)
        {
            return;
        }

        CurrentStage = 0;
        if (_levelSystem.IncreaseLevelNum())
        {
            LocalLevelNum = 1;
            LoopNum++;
        }
    }
}
