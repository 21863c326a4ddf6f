/*
 * Gates the rating prompt and stores its outcome, without showing any window itself. Counters grow
 * through HandleConstraint, and TryRequest raises Requested if the cooldown, the rated mark and
 * the counters all allow it. The answer comes back through Rate or Close, which both report it,
 * store the closing time and raise Closed. OnCreate has to run before these, since it loads the
 * counters and the store address. Counters with EnablePrefs, the rated mark, its version and the
 * closing time are kept in preferences.
 */
using Game.Services.Analytics;
using Tarnis.Extensions;

namespace Game.Meta.RateUs;

/// <summary>Decides when the player may be asked for a rating, and records the answer.</summary>
public sealed class RateUs(
    RateUs.Constraint[] constraints,
    string iOSAppID = "",
    int estimateOnOpen = 0,
    int positiveEstimateBorder = 4,
    bool isDebug = true,
    int cooldownBetweenShowingsInDays = 0,
    bool showAgainAfterApplicationUpdate = false) : Component
{
    /// <summary>
    /// Counter ids are appended to this prefix, so an id must not be last_timestamp, was_rated or
    /// version, which would share a key with the values below.
    /// </summary>
    private const string CONSTRAINT_PREFIX_PREFS = "rate_";
    private const string LastClosedKey = "rate_last_timestamp";
    private const string WasRatedKey = "rate_was_rated";
    private const string VersionKey = "rate_version";

    private readonly string _iOSAppID = iOSAppID;
    private readonly int _estimateOnOpen = estimateOnOpen;
    private readonly int _positiveEstimateBorder = positiveEstimateBorder;
    private readonly bool _isDebug = isDebug;
    private readonly Constraint[] _constraints = constraints;
    private readonly int _cooldownBetweenShowingsInDays = cooldownBetweenShowingsInDays;
    private readonly bool _showAgainAfterApplicationUpdate = showAgainAfterApplicationUpdate;
    private readonly Dictionary<string, (int Current, Constraint Constraint)> _constraintsLib = [];
    private string? _storeUrl;
    private string? _placement;

    public event Action? Requested;

    /// <summary>Raised after every answer.</summary>
    public event Action? Closed;

    public int EstimateOnOpen => _estimateOnOpen;

    /// <summary>
    /// Leaves out the cooldown and the counters, so TryRequest may still refuse when this is true.
    /// </summary>
    public bool CanShow => Platform == HandsetPlatform.Android && CheckRated();

    private static HandsetPlatform Platform => Runtime.Host.Handset.Platform;

    private static DateTime LastClosedTimestamp
    {
        // Without a stored answer the date is DateTime.MinValue, which lets any ordinary cooldown
        // pass.
        get => PrefsExtensions.GetDateTime(LastClosedKey, DateTime.MinValue);
        set => PrefsExtensions.SetDateTime(LastClosedKey, value);
    }

    private static bool WasRated
    {
        get => PrefsExtensions.GetBool(WasRatedKey);
        set => PrefsExtensions.SetBool(WasRatedKey, value);
    }

    private static string RatedVersion
    {
        get => Preferences.GetString(VersionKey);
        set => Preferences.SetString(VersionKey, value);
    }

    public void TryRequest(string placement)
    {
        Trace("Try request with placement: " + placement);
        if (Platform != HandsetPlatform.Android)
        {
            // Nothing is requested here: the check runs for its trace lines and its result is
            // dropped.
            CheckConstraints();
        }
        else if (CheckDate() && CheckRated() && CheckConstraints())
        {
            _placement = placement;
            Requested?.Invoke();
        }
    }

    public void HandleConstraint(string constraintId, int amount)
    {
        if (!_constraintsLib.TryGetValue(constraintId, out var counter))
        {
            Trace($"Handle constraint {constraintId} failed.");
            return;
        }

        counter.Current += amount;
        if (counter.Constraint.EnablePrefs)
        {
            Preferences.SetInt(CONSTRAINT_PREFIX_PREFS + constraintId, counter.Current);
        }

        Trace($"Handle constraint {constraintId}. Current: {counter.Current}");
        // The tuple is a value, so the new sum sits in a local copy and CheckConstraint would not
        // see it unless it is written back.
        _constraintsLib[constraintId] = counter;
    }

    public void Rate(int amount)
    {
        // Any amount counts as rated, even one below the border. With the border at 4, a 3 is
        // marked and reported but opens no store page.
        WasRated = true;
        RatedVersion = Runtime.Host.Version;
        Trace($"Rated with {amount}");
        Report(amount);
        if (amount >= _positiveEstimateBorder)
        {
            OpenStorePage();
        }

        Finish();
    }

    public void Close()
    {
        // Zero stands for closing without a rating. WasRated stays untouched, so the player can be
        // asked again once the cooldown is over.
        Report(0);
        Finish();
    }

    protected override void OnCreate()
    {
        foreach (var constraint in _constraints)
        {
            // Counters without EnablePrefs start from zero on each run. A repeated id replaces the
            // earlier entry.
            var current = constraint.EnablePrefs ? Preferences.GetInt(CONSTRAINT_PREFIX_PREFS + constraint.Id) : 0;
            Trace($"Loaded constraint: {constraint.Id}. Amount {current}");
            _constraintsLib[constraint.Id] = (current, constraint);
        }

        var settings = Runtime.Host.Settings;
        switch (Platform)
        {
            case HandsetPlatform.Android:
                _storeUrl = $"{settings.AppStore}/store/apps/details?id={Uri.EscapeDataString(settings.ApplicationId)}";
                break;
            case HandsetPlatform.Ios when _iOSAppID.Length > 0:
                _storeUrl = $"{settings.IosAppStore}/app/id{Uri.EscapeDataString(_iOSAppID)}?action=write-review";
                break;
            case HandsetPlatform.Ios:
                Warn("Please set iOSAppID variable");
                break;
        }
    }

    private bool CheckDate()
    {
        var (now, last) = (Clock.LocalNow, LastClosedTimestamp);
        // TotalDays has fractions, so a cooldown of 1 means 24 full hours, not the next calendar
        // day.
        var result = (now - last).TotalDays >= _cooldownBetweenShowingsInDays;
        Trace($"Check date: Now: {now}, Last: {last}, Cooldown: {_cooldownBetweenShowingsInDays}. Result: {result}");
        return result;
    }

    private bool CheckRated()
    {
        // At most one of the two refusals applies: without the update option a rating blocks for
        // good, and with it only while the version string equals the rated one.
        var blocked = WasRated && !_showAgainAfterApplicationUpdate;
        var sameVersion = WasRated && _showAgainAfterApplicationUpdate && Runtime.Host.Version == RatedVersion;
        var result = !blocked && !sameVersion;
        Trace($"Was rated: {blocked}. Not updated: {sameVersion}. Result: {result}");
        return result;
    }

    private bool CheckConstraints() => _constraints.All(constraint => CheckConstraint(constraint.Id));

    private bool CheckConstraint(string id)
    {
        // An id that was not loaded counts as met, so it cannot hold the request back.
        if (!_constraintsLib.TryGetValue(id, out var counter))
        {
            Trace($"Check constraint {id}. Ok because constraint not found");
            return true;
        }

        var result = counter.Current >= counter.Constraint.TargetAmount;
        Trace($"Check constraint {id}. Current: {counter.Current}. Target: {counter.Constraint.TargetAmount}. Result {result}");
        return result;
    }

    private void Report(int stars) => Analytic.Send("rate_us", ("show_reason", _placement), ("rate_result", stars));

    private void OpenStorePage()
    {
        Trace("Opening: " + _storeUrl);
        if (string.IsNullOrEmpty(_storeUrl))
        {
            Warn("Unable to open URL, invalid OS");
            return;
        }

        Runtime.Host.OpenUrl(_storeUrl);
    }

    private void Finish()
    {
        // Stored before Closed is raised, so a handler that calls TryRequest already meets the new
        // cooldown.
        LastClosedTimestamp = Clock.LocalNow;
        Trace($"Closed with timestamp: {LastClosedTimestamp}");
        Closed?.Invoke();
    }

    private void Trace(string message)
    {
        if (_isDebug)
        {
            Log.Info($"[{GetType().FullName}] {message}");
        }
    }

    private void Warn(string message) => Log.Warning($"[{GetType().FullName}] {message}");

    /// <summary>A counter that must reach its target before the player is asked. With <paramref name="EnablePrefs"/> it is saved.</summary>
    public readonly record struct Constraint(string Id, int TargetAmount, bool EnablePrefs);
}
