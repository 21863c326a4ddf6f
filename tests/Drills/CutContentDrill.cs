/*
 * Cuts content files short in a copy of the built program and launches it after each cut. The
 * launch must end with code 1 and one line that names the file. Each file is made whole again
 * before the next is cut, so only one is damaged at a time, and the build output itself is left
 * untouched.
 */
using Xunit.Abstractions;

namespace Tests;

public sealed class CutContentDrill(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Compared as text after each launch, so even the same values in another layout would fail.
    /// </summary>
    private const string Save = """{"ints": {"absolute-level-num": 7}, "floats": {"Currency_Soft": 120}}""";

    private readonly TemporaryFolder _program = new();
    private readonly TemporaryFolder _data = new();

    public void Dispose()
    {
        _program.Dispose();
        _data.Dispose();
    }

    /// <summary>The short form halves one file of each folder; the long one also empties every file, and takes its last brace.</summary>
    [Fact]
    public void AContentFileThatIsCutShortIsNamedAndTheSaveIsLeftAlone()
    {
        CopyProgram();
        File.WriteAllText(_data.PathOf("prefs.json"), Save);
        // DistinctBy keeps the first file of each key, so after sorting the short form takes the
        // first by name in each folder.
        string[] files =
        [
            .. Directory.GetFiles(_program.PathOf("content"), "*", SearchOption.AllDirectories)
                .Where(file => Path.GetExtension(file) != ".md")
                .Order()
                .DistinctBy(file => Drill.IsLong ? file : Path.GetDirectoryName(file)),
        ];
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var whole = File.ReadAllBytes(file);
            // A file of 12 bytes that ends in a brace, a carriage return and a line feed is cut to
            // 6, 0 and 9 bytes.
            int[] lengths = Drill.IsLong ? [whole.Length / 2, 0, whole.AsSpan().TrimEnd("\r\n"u8).Length - 1] : [whole.Length / 2];
            foreach (var length in lengths)
            {
                File.WriteAllBytes(file, whole[..length]);
                AssertRefusedOver(file);
            }

            File.WriteAllBytes(file, whole);
        }

        output.WriteLine($"{files.Length} files.");
    }

    private void AssertRefusedOver(string file)
    {
        // This file is cut under settings of the same name, which come from the test's own output
        // and so stay whole.
        string[] options = Path.GetFileName(file) == "market.json"
            ? ["--settings", Path.Combine(AppContext.BaseDirectory, "settings", "market.json")]
            : [];
        using var game = new GameProcess(null, _data.Path, options, programDirectory: _program.Path);
        var (code, errors) = game.WaitForExit();
        Assert.Contains(Path.GetRelativePath(_program.Path, file), Assert.Single(errors.Split('\n')));
        Assert.Equal(1, code);
        Assert.Equal(Save, game.Save);
    }

    private void CopyProgram()
    {
        var built = BuildOutput.Of("Desktop");
        foreach (var file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            var copy = _program.PathOf(Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
