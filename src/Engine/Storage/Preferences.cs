namespace Engine.Storage;

/// <summary>
/// The key-value store, for the frame's thread. A key holds one type; read as another, it gives the fallback.
/// Changes go to <paramref name="file"/> between frames only, so what one frame changed is saved together or not at all.
/// </summary>
public sealed class Preferences(PreferenceFile? file = null)
{
    private const double SecondsBetweenWrites = 0.5;

    private readonly Dictionary<string, Preference> _entries = file?.Read() ?? [];
    private double _nextWriteTime;
    private bool _hasChanges;
    private bool _isSaveRequested;
    private bool _isWiped;

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => TryGet(key, PreferenceKind.Int, out var entry) ? entry.Int : fallback;

    public float GetFloat(string key, float fallback = 0) => TryGet(key, PreferenceKind.Float, out var entry) ? entry.Float : fallback;

    public string GetString(string key, string fallback = "") => TryGet(key, PreferenceKind.String, out var entry) ? entry.Text : fallback;

    public void SetInt(string key, int value) => Set(key, new Preference(PreferenceKind.Int, Int: value));

    public void SetFloat(string key, float value) => Set(key, new Preference(PreferenceKind.Float, Float: value));

    public void SetString(string key, string? value) => Set(key, new Preference(PreferenceKind.String, Text: value ?? ""));

    /// <summary>Has the changes written as soon as the current frame ends.</summary>
    public void Save() => _isSaveRequested = true;

    /// <summary>Deletes every key. Nothing is saved for the rest of the run, or the pause before quitting would write keys back.</summary>
    public void Wipe()
    {
        _entries.Clear();
        _isWiped = true;
        file?.WriteSoon([]);
    }

    public void EndFrame(double realTime)
    {
        if (_hasChanges && (_isSaveRequested || realTime >= _nextWriteTime))
        {
            _nextWriteTime = realTime + SecondsBetweenWrites;
            HandOverChanges();
        }

        _isSaveRequested = false;
    }

    /// <summary>Writes the changes and waits for the disk. For use between frames.</summary>
    public void Flush()
    {
        HandOverChanges();
        file?.Flush();
    }

    private void HandOverChanges()
    {
        if (_hasChanges && !_isWiped)
        {
            file?.WriteSoon([.. _entries]);
        }

        _hasChanges = false;
    }

    private bool TryGet(string key, PreferenceKind kind, out Preference entry) =>
        _entries.TryGetValue(key, out entry) && entry.Kind == kind;

    private void Set(string key, Preference entry)
    {
        if (!_entries.TryGetValue(key, out var old) || old != entry)
        {
            _entries[key] = entry;
            _hasChanges = true;
        }
    }
}
