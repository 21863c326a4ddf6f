using System.Globalization;

namespace Game.Meta.Store;

/// <summary>Timers for what may be used once a day. Each is the UTC time of its last use, stored as text under its key.</summary>
public static class TimeManager
{
    private const int DaysSinceNever = 4;

    private static DateTime Now => Runtime.Current.Clock.UtcNow;

    public static bool HasFreeSpin(string key) => (Now - GetLastFreeSpinDate(key)).Days > 0;

    public static void OnUsedFreeSpin(string key) => Runtime.Current.Preferences.SetString(key, Now.ToString(CultureInfo.CurrentCulture));

    /// <summary>A text that cannot be read counts as missing.</summary>
    public static DateTime GetLastFreeSpinDate(string key) =>
        DateTime.TryParse(Runtime.Current.Preferences.GetString(key), CultureInfo.CurrentCulture, out var last)
            ? last
            : Now.AddDays(-DaysSinceNever);

    public static DateTime GetNextFreeSpinDate(string key) => GetLastFreeSpinDate(key).AddDays(1);

    public static string GetTimeToNextFreeSpin(string key)
    {
        var left = GetNextFreeSpinDate(key) - Now;
        return $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
