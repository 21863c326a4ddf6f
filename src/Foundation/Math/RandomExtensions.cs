namespace Tarnis.Extensions;

/// <summary>Draws from the runtime's random source; for the main thread.</summary>
public static class RandomExtensions
{
    /// <summary>Gives 0 when nothing can be drawn, also for an empty array.</summary>
    public static int IndexByWeight(this float[] weights) => Math.Max(0, DrawIndex(weights));

    /// <summary>Gives the type's default for an empty sequence.</summary>
    public static T? RandomElement<T>(this IEnumerable<T> collection)
    {
        var elements = collection as IReadOnlyList<T> ?? [.. collection];
        return elements.Count == 0 ? default : elements[Runtime.Current.Random.Range(0, elements.Count)];
    }

    public static TKey RandomElementByWeight<TKey>(this IReadOnlyDictionary<TKey, float> dict, TKey defaultVal)
    {
        var index = DrawIndex([.. dict.Values]);
        return index < 0 ? defaultVal : dict.Keys.ElementAt(index);
    }

    public static bool TryChance(float chance) => Runtime.Current.Random.Range(0f, 1f) <= chance;

    /// <summary>No element stays in its place. Not an extension method, as it would clash with the standard library's.</summary>
    public static T[] Shuffle<T>(IEnumerable<T> collection)
    {
        T[] elements = [.. collection];
        for (var i = elements.Length - 1; i > 0; i--)
        {
            var j = Runtime.Current.Random.Range(0, i);
            (elements[i], elements[j]) = (elements[j], elements[i]);
        }

        return elements;
    }

    private static int DrawIndex(float[] weights)
    {
        // Sum() adds in double precision, and could give a total that the running sum below never reaches.
        var draw = Runtime.Current.Random.Range(0f, weights.Aggregate(0f, (total, weight) => total + weight));
        var runningSum = 0f;
        return Array.FindIndex(weights, weight => (runningSum += weight) >= draw);
    }
}
