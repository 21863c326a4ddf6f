/*
 * Keeps a sliding window of samples and its maximum; once full, each new sample pushes out the
 * oldest.
 */
namespace Engine.Diagnostics.Overlay;

/// <summary>The latest samples of one measure, the oldest first.</summary>
internal sealed class History
{
    public const int Capacity = 120;

    private readonly List<float> _samples = new(Capacity);

    public IReadOnlyList<float> Samples => _samples;

    public float Peak { get; private set; }

    public void Add(float sample)
    {
        if (_samples.Count == Capacity)
        {
            _samples.RemoveAt(0);
        }

        _samples.Add(sample);
        // Searched afresh, since the sample just removed may have been the peak.
        Peak = _samples.Max();
    }
}
