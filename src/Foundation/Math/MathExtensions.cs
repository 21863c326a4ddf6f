namespace Tarnis.Extensions;

/// <summary>Arithmetic helpers; any thread may use them.</summary>
public static class MathExtensions
{
    private const float ShortestDirectedLength = 0.00001f;
    private const float RelativeTolerance = 1e-6f;

    /// <summary>
    /// Every selection of <paramref name="selectAmount"/> indices below <paramref name="length"/>, in lexicographic order.
    /// Each step overwrites and hands out the same array; copy a selection to keep it.
    /// </summary>
    public static IEnumerable<int[]> Combinations(int selectAmount, int length)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(selectAmount, 1);
        var result = new int[selectAmount];
        var stack = new Stack<int>(selectAmount);
        stack.Push(0);
        while (stack.TryPop(out var value))
        {
            while (value < length)
            {
                result[stack.Count] = value++;
                stack.Push(value);
                if (stack.Count == selectAmount)
                {
                    yield return result;
                    break;
                }
            }
        }
    }

    /// <summary>Equal to within a millionth of the larger.</summary>
    public static bool IsAlmost(this float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>Maps one range onto another, without clamping.</summary>
    public static float Remap(this float value, float fromMin, float fromMax, float toMin, float toMax) =>
        (value - fromMin) * (toMax - toMin) / (fromMax - fromMin) + toMin;

    /// <summary>Maps one range onto another with integer division, so the result is whole.</summary>
    public static float Remap(this int value, int fromMin, int fromMax, int toMin, int toMax) =>
        fromMin == fromMax ? toMin : (toMax - toMin) * (value - fromMin) / (fromMax - fromMin) + toMin;

    public static Vector3 ClampVectorValues(this Vector3 value, Vector3 min, Vector3 max) =>
        new(Clamp(value.X, min.X, max.X), Clamp(value.Y, min.Y, max.Y), Clamp(value.Z, min.Z, max.Z));

    public static Vector2 ClampVectorValues(this Vector2 value, Vector2 min, Vector2 max) =>
        new(Clamp(value.X, min.X, max.X), Clamp(value.Y, min.Y, max.Y));

    /// <summary>A vector too short to have a direction becomes zero instead of being stretched.</summary>
    public static Vector3 ClampMagnitude(this Vector3 value, float min, float max)
    {
        var squaredLength = value.LengthSquared();
        var direction = value.Length() > ShortestDirectedLength ? Vector3.Normalize(value) : Vector3.Zero;
        if (squaredLength > max * max)
        {
            return direction * max;
        }

        return squaredLength < min * min ? direction * min : value;
    }

    public static Vector2 ClampMagnitude(this Vector2 value, float min, float max)
    {
        var clamped = new Vector3(value, 0).ClampMagnitude(min, max);
        return new Vector2(clamped.X, clamped.Y);
    }

    /// <summary>Serves one pass only. Not an extension method, as it would clash with the standard library's.</summary>
    public static IEnumerable<T> DistinctBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector)
    {
        HashSet<TKey> seen = [];
        return source.Where(element => seen.Add(keySelector(element)));
    }

    // Unlike Math.Clamp, this accepts a minimum above the maximum.
    private static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);
}
