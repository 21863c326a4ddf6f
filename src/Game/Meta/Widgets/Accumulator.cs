/*
 * Holds a total in memory and writes it to the preferences at every change, so no separate save is
 * needed. Instances with the same id share one stored value but not their Value.
 */
namespace Game.Meta.Widgets;

/// <summary>A running total that is kept between launches.</summary>
public sealed class Accumulator
{
    private readonly string _id;

    public Accumulator(string id)
    {
        // Load builds its key from the id, so this comes first.
        _id = id;
        Load();
    }

    public int Value { get; private set; }

    private string Key => "accumulated_" + _id;

    public void Accumulate(int amount)
    {
        Value += amount;
        Save();
    }

    public void Reset()
    {
        Value = 0;
        Save();
    }

    public void Save() => Runtime.Current.Preferences.SetInt(Key, Value);

    public void Load() => Value = Runtime.Current.Preferences.GetInt(Key);
}
