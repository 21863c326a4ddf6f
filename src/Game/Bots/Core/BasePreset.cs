namespace Game.Bots.Core;

/// <summary>The tuning of a bot. It never changes, so calculations on several threads may share it.</summary>
public abstract class BasePreset(string name, float waitTimeBetweenDecisions)
{
    private readonly float _waitTimeBetweenDecisions = waitTimeBetweenDecisions;

    public string Name { get; } = name;

    /// <summary>The least number of seconds between the starts of two calculations.</summary>
    public float WaitTimeBetweenDecisions => _waitTimeBetweenDecisions;
}
