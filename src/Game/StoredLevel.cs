namespace Game;

/// <summary>A saved level that is counted from 1: the player's own, or an upgrade's.</summary>
internal static class StoredLevel
{
    /// <summary>Beyond any play, and far enough from the end of an int that no reward or next level overflows.</summary>
    private const int Highest = 1_000_000;

    /// <summary>Only a damaged save holds one out of range.</summary>
    public static int Read(string key) => Math.Clamp(Runtime.Current.Preferences.GetInt(key, 1), 1, Highest);
}
