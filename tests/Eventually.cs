using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tests;

/// <summary>Waits for what another thread or process does.</summary>
public static class Eventually
{
    /// <summary>Only a failing test waits this long, so it can allow for a very busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Holds(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {description}");
            Thread.Sleep(20);
        }
    }
}
