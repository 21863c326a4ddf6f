using Game.Meta.Upgrades;
using Tarnis.Extensions;

namespace Game.Meta.Economy;

/// <summary>Works out, once at start, what the player has earned since the last run was paused or resumed.</summary>
public sealed class OfflineEarning(int rewardCapInHours = 12) : Component
{
    private const string LastLaunchKey = "last-launch";

    private readonly int _rewardCapInHours = rewardCapInHours;
    [Inject] private readonly MetaController _meta = null!;

    public event Action? Rewarded;

    /// <summary>Raised once, with whether a reward will be offered.</summary>
    public event Action<bool>? InitialCheckPassed;

    public bool IsRewarded { get; private set; }

    public int Reward { get; private set; }

    /// <summary>The time away that <see cref="Reward"/> pays for.</summary>
    public TimeSpan TimeDiff { get; private set; }

    /// <summary>The longest time away that is paid for.</summary>
    public TimeSpan RewardCap => TimeSpan.FromHours(_rewardCapInHours);

    public DateTime LastLaunch
    {
        get => PrefsExtensions.GetDateTime(LastLaunchKey, Clock.LocalNow);
        private set => PrefsExtensions.SetDateTime(LastLaunchKey, value);
    }

    protected override void OnStart()
    {
        var away = Clock.LocalNow - LastLaunch;
        if (away > RewardCap)
        {
            away = RewardCap;
        }

        var total = away.TotalSeconds * (_meta.GetOfflineEarning() / 60 / 60);
        InitialCheckPassed?.Invoke(total >= 1);
        if (total < 1)
        {
            return;
        }

        Reward = (int)MathF.Round((float)total);
        IsRewarded = true;
        TimeDiff = away;
        Rewarded?.Invoke();
    }

    protected override void OnPause(bool paused)
    {
        LastLaunch = Clock.LocalNow;
        Preferences.Save();
    }
}
