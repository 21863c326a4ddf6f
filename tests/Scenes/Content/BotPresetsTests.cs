/*
 * Breaks a small sound bots.json in one place at a time and checks that BotPresets refuses it with
 * the file and the field named. Each test instance works in a temporary folder of its own, which
 * Dispose deletes.
 */
using Scenes.Content;

namespace Tests;

public sealed class BotPresetsTests : IDisposable
{
    /// <summary>
    /// The smallest file with both preset versions and both ladders. The names tie it together: "a"
    /// and "b" are defined under v3 and v4 and used by start, legacy and main.
    /// </summary>
    private const string Sound = """
        {
          "v3": [{ "name": "a", "stepDuration": 0.5, "fightersInSegment": 10, "commandInDecisionOrder": { "x": 1, "y": 2 } }],
          "v4": [{ "name": "b", "fightersAdvantagePercents": [0.1, 0.2] }],
          "start": "a",
          "legacy": [{ "winsToLevelUp": 1, "losesToLevelDown": 1, "presets": { "a": 1 } }],
          "main": [{ "winsToLevelUp": 2, "losesToLevelDown": 1, "presets": { "b": 1 } }]
        }
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("0.5", "0", "v3[0].stepDuration")]
    [InlineData("0.5", "1e-9", "v3[0].traceDuration")]
    [InlineData("10", "0", "v3[0].fightersInSegment")]
    [InlineData("\"x\": 1", "\"x\": 3", "v3[0].commandInDecisionOrder")]
    [InlineData("0.1, 0.2", "0.1", "v4[0].fightersAdvantagePercents")]
    [InlineData("\"name\": \"b\"", "\"name\": \"a\"", "v4[0].name")]
    [InlineData("{ \"winsToLevelUp\": 1, \"losesToLevelDown\": 1, \"presets\": { \"a\": 1 } }", "", "legacy")]
    [InlineData("\"b\": 1", "", "main[0].presets")]
    [InlineData("\"b\": 1", "\"c\": 1", "main[0].presets")]
    public void AFileThatWouldHangOrBreakAMatchIsRefused(string sound, string broken, string field)
    {
        // A case has to quote its piece exactly as it stands in Sound, since text that is not
        // found is left as it was.
        File.WriteAllText(Path.Combine(_folder.FullName, "bots.json"), Sound.Replace(sound, broken));
        Assert.Contains($"bots.json: {field}: ", Assert.Throws<ContentException>(() => new BotPresets(_folder.FullName)).Message);
    }
}
