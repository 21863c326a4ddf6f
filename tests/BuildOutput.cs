namespace Tests;

/// <summary>Where the programs were built, in the tests' own configuration.</summary>
public static class BuildOutput
{
    public static string Of(string project)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(tests.Parent!.Parent!.FullName, project, tests.Name);
    }
}
