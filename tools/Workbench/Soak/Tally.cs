/*
 * Keeps named integers in ordinal order of their names; an unseen name reads as zero, so counts
 * begin at 1 and highest values at zero.
 */
namespace Workbench.Soak;

/// <summary>How often a run did or reached each thing.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Counts => _counts;

    public int this[string name] => _counts.GetValueOrDefault(name);

    public void Count(string name) => _counts[name] = this[name] + 1;

    public void KeepHighest(string name, int value) => _counts[name] = Math.Max(this[name], value);
}
