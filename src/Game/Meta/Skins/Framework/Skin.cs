namespace Tarnis.SkinSystem;

/// <summary>A look that the player can come to own. It stores its own state, as pairs in one preference.</summary>
/// <param name="isAvailable">Holds until a record is stored.</param>
/// <param name="isIgnorePrefs">The stored state is never read, though it is still written.</param>
public abstract class Skin(string id, string[] groups, bool isAvailable = false, bool isIgnorePrefs = false)
{
    private const string SKIN_PREFIX = "Skin_";
    private const char VAL_SEPARATOR = '#';
    private const char PAIR_SEPARATOR = '|';
    private const string AVAILABLE_STR = "IsAvailable";

    private readonly bool _isIgnorePrefs = isIgnorePrefs;
    private string _id = id;
    private bool _isAvailable = isAvailable;
    private string[] _groups = groups;

    public string Id => _id;

    public string IdPretty => $"{Id}_{SkinType}";

    public bool IsAvailable => _isAvailable;

    public IReadOnlyList<string> Groups => _groups;

    public abstract SkinType SkinType { get; set; }

    protected static Preferences Preferences => Runtime.Current.Preferences;

    protected bool IsIgnorePrefs => _isIgnorePrefs;

    public void SetId(string id) => _id = id;

    public void SetGroup(string group) => _groups = [group];

    public void SetAvailable(bool isAvailable)
    {
        _isAvailable = isAvailable;
        SaveInfo();
    }

    public void SaveInfo()
    {
        var state = GetCurrentState();
        state[AVAILABLE_STR] = _isAvailable.ToString();
        var pairs = state.Select(pair => $"{pair.Key}{VAL_SEPARATOR}{pair.Value}{PAIR_SEPARATOR}");
        Preferences.SetString(SKIN_PREFIX + Id, string.Concat(pairs));
    }

    /// <summary>Of a repeated key the last value counts; a flag that cannot be read leaves the skin as it is.</summary>
    public void LoadInfo()
    {
        if (_isIgnorePrefs)
        {
            return;
        }

        Dictionary<string, string> state = [];
        foreach (var pair in Preferences.GetString(SKIN_PREFIX + Id).Split(PAIR_SEPARATOR))
        {
            if (pair.Split(VAL_SEPARATOR) is [var key, var value])
            {
                state[key] = value;
            }
        }

        if (bool.TryParse(state.GetValueOrDefault(AVAILABLE_STR), out var stored))
        {
            _isAvailable = stored;
        }

        SetCurrentState(state);
    }

    internal Skin Copy() => (Skin)MemberwiseClone();

    /// <summary>What a kind adds to the stored record.</summary>
    protected virtual Dictionary<string, string> GetCurrentState() => [];

    protected virtual void SetCurrentState(Dictionary<string, string> state)
    {
    }
}
