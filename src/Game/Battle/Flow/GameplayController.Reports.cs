/*
 * Stores a match's figures in the preferences when it ends or the application is paused, and
 * builds the start and finish reports. SaveEvents writes the figures, SendAnalytic reads them
 * back, and Report adds the location and skins to both kinds of event. A pause with a match
 * running or a result unsent sets IsGameStartedButNotCompleted, and the return clears it. If the
 * flag is still set at launch, FinishLaunch sends the stored result with a reward of 0.
 */
using Game.Battle.Entities;
using Game.Meta.Skins;
using Game.Services.Analytics;
using Tarnis.Extensions;
using Tarnis.SkinSystem;

namespace Game.Battle.Flow;

// A match's result is stored before it is reported, so that the next launch can report it if the process is killed first.
public sealed partial class GameplayController
{
    private const string LeaveResult = "leave";

    [Inject] private readonly SkinSystem _skinSystem = null!;
    [Inject] private readonly ForcesBalance _forcesBalance = null!;
    private bool _wasAnalyticSavedButNotSent;

    public string Result
    {
        get => Preferences.GetString("param_result", LeaveResult);
        private set => Preferences.SetString("param_result", value);
    }

    /// <summary>In seconds.</summary>
    public int Duration
    {
        get => Preferences.GetInt("param_duration", 1);
        private set => Preferences.SetInt("param_duration", value);
    }

    public string LevelName
    {
        get => Preferences.GetString("param_level_name");
        private set => Preferences.SetString("param_level_name", value);
    }

    public int LevelNumber
    {
        get => Preferences.GetInt("param_level_number", 1);
        private set => Preferences.SetInt("param_level_number", value);
    }

    public int Zones
    {
        get => Preferences.GetInt("param_zones", 1);
        private set => Preferences.SetInt("param_zones", value);
    }

    public int Units
    {
        get => Preferences.GetInt("param_units", 1);
        private set => Preferences.SetInt("param_units", value);
    }

    /// <summary>The stored result is to be reported at the next launch.</summary>
    public bool IsGameStartedButNotCompleted
    {
        get => PrefsExtensions.GetBool("is_game_started_but_not_completed");
        private set => PrefsExtensions.SetBool("is_game_started_but_not_completed", value);
    }

    /// <summary>
    /// Needs a standing level, as CurrentLevel throws without one; so SaveEvents and SendLevelStart
    /// need it too.
    /// </summary>
    private string CurrentLevelName => $"{CurrentLevel.Object.Name}_{CurrentStage}";

    /// <summary>Reports the stored result, with the soft currency that it paid.</summary>
    public void SendAnalytic(int reward)
    {
        // The try counter goes up just after the start report, so one is taken off here: the third
        // match starts with 3, the counter moves to 4, and the finish sends 3 again. The level's
        // number and name are the stored ones, because a win has moved the live counters on.
        Report(
            "level_finish",
            ("result", Result),
            ("time", Duration),
            ("level_count", AbsoluteTryNum - 1),
            ("level_number", LevelNumber),
            ("level_name", LevelName),
            ("level_loop", LoopNum),
            ("reward_soft", reward),
            ("zones", Zones),
            ("units", Units));
    }

    protected override void OnPause(bool paused)
    {
        if (IsGameStarted && paused)
        {
            // Provisional: if the match goes on after the pause, its real end overwrites this
            // result.
            SaveEvents(LeaveResult);
        }

        // The second test covers the time after a match, when IsGameStarted is already false but
        // the result has not been sent.
        if (IsGameStarted || _wasAnalyticSavedButNotSent)
        {
            IsGameStartedButNotCompleted = paused;
        }
    }

    private void SendLevelStart() => Report(
        "level_start",
        ("level_count", AbsoluteTryNum),
        ("level_number", LocalLevelNum),
        ("level_name", CurrentLevelName),
        ("level_loop", LoopNum));

    /// <summary>Either report settles the stored result: it has been sent, or a new match has made it stale.</summary>
    private void Report(string eventName, params ReadOnlySpan<(string, object?)> pairs)
    {
        Analytic.Send(
            eventName,
            [
                .. pairs,
                ("location_number", _levelSystem.RawLevelNum + 1),
                ("skin_building", CurrentSkinId<BuildingSkin>()),
                ("skin_fighter", CurrentSkinId<FighterSkin>()),
                ("skin_color", CurrentSkinId<ColorSkin>()),
            ]);
        Analytic.SendBufferForce();
        _wasAnalyticSavedButNotSent = false;
    }

    /// <summary>
    /// Null when no current skin is of this kind, and the report then carries the null.
    /// </summary>
    private string? CurrentSkinId<T>()
        where T : Skin => _skinSystem.Current.OfType<T>().FirstOrDefault()?.Id;

    /// <summary>
    /// Must run before StopGame, because a win there moves on CurrentStage and LocalLevelNum, from
    /// which the stored name and number are taken.
    /// </summary>
    private void SaveEvents(string result)
    {
        _wasAnalyticSavedButNotSent = true;
        Result = result;
        // Halves go to the even second: 62.5 is stored as 62 and 63.5 as 64.
        Duration = (int)Math.Round(Clock.Now - _startLevelTimestamp, MidpointRounding.ToEven);
        LevelName = CurrentLevelName;
        LevelNumber = LocalLevelNum;
        Zones = _forcesBalance.Zones;
        Units = (int)_forcesBalance.GetPlayerFullAmount(PlayerType.First);
        Preferences.Save();
    }
}
