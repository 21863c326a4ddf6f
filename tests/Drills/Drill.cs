namespace Tests;

/// <summary>The drills put the game through what players' machines do to it. <c>TARNIS_DRILLS=long</c> runs each in full.</summary>
internal static class Drill
{
    public static bool IsLong => Environment.GetEnvironmentVariable("TARNIS_DRILLS") == "long";
}
