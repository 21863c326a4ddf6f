namespace Tests;

/// <summary>What happened, in order.</summary>
public sealed class Journal
{
    private readonly List<string> _entries = [];

    public void Add(string entry) => _entries.Add(entry);

    /// <summary>Checks the entries since the last check, given with spaces between them.</summary>
    public void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', _entries));
        Clear();
    }

    public void Clear() => _entries.Clear();
}
