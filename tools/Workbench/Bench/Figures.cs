using System.Diagnostics;

namespace Workbench.Bench;

/// <summary>Takes and prints measurements.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>Repeats the work until the runtime has had the time to compile it at its best.</summary>
    public static void WarmUp(Action work, double seconds = 1.5)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;)
        {
            work();
        }
    }
}
