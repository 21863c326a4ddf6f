/*
 * Feeds LevelLayout a small island written as JSON and checks which faults it refuses and how it
 * cuts out a lake. The constants nest into one sound level, and a test replaces a piece of that
 * text before Write stores it in a temporary content folder. The JSON is written with single
 * quotes for legibility, and Write turns them into double ones.
 */
using Scenes.Content.Levels;

namespace Tests;

public sealed class LevelLayoutTests : IDisposable
{
    private const string Player = "{ 'position': [5, 5], 'spawn': 'player' }";
    private const string Bot = "{ 'position': [15, 5], 'spawn': 'bot' }";
    /// <summary>
    /// A slab of 60 by 20 units, with room to the right of both buildings for lakes and further
    /// starts.
    /// </summary>
    private const string Shore = "[[0, 0], [60, 0], [60, 20], [0, 20]]";
    private const string Stage = $$"""{ 'camera': { 'center': [0, 0], 'size': 15 }, 'hint': 1, 'buildings': [{{Player}}, {{Bot}}] }""";
    private const string Level =
        $$"""{ 'name': 'Slab', 'camera': { 'center': [0, 0], 'size': 40 }, 'coast': [{{Shore}}], 'stages': [{{Stage}}] }""";

    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Each row holds the sound text, its faulty replacement and the field to be named. Swapping
    /// two corners makes the edges cross at (30, 10); the extra triangles cross the shore at x = 60
    /// or put a lake under the bot at (15, 5). The row with Enumerable makes eight bots, from x =
    /// 10 to 45, so nine buildings with the player. Doubling the stage places its buildings twice,
    /// and the second stage is blamed.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "'name'", "'title'", "title" },
        { "'size': 40", "'size': 0", "camera.size" },
        { "'size': 15", "'size': -1", "stages[0].camera.size" },
        { Shore, "", "coast" },
        { Shore, "null", "coast[0]" },
        { "[60, 0]", "[60, 0], [60, 0]", "coast[0]" },
        { "[60, 0]", "[6e9, 0]", "coast[0]" },
        { "[60, 0], [60, 20]", "[60, 20], [60, 0]", "coast[0][0]" },
        { Shore, Shore + ", [[50, 10], [70, 10], [70, 15]]", "coast[1][0]" },
        { Stage, "", "stages" },
        { Stage, "null", "stages[0]" },
        { Bot, "null", "stages[0].buildings[1]" },
        { "'player'", "'bot'", "stages[0].buildings" },
        { "'bot'", "null", "stages[0].buildings" },
        { Bot, Bot + ", { 'position': [25, 5], 'spawn': 'player' }", "stages[0].buildings" },
        { Bot, string.Join(", ", Enumerable.Range(2, 8).Select(i => Bot.Replace("15", $"{5 * i}"))), "stages[0].buildings" },
        { "'hint': 1", "'hint': 2", "stages[0].hint" },
        { "'hint': 1", "'hint': 0", "stages[0].hint" },
        { "'bot'", "'bot', 'tower': { 'radius': 0, 'rate': 1 }", "stages[0].buildings[1].tower.radius" },
        { "'bot'", "'bot', 'tower': { 'radius': 4, 'rate': 0 }", "stages[0].buildings[1].tower.rate" },
        { "[15, 5]", "[15, 25]", "stages[0].buildings[1].position" },
        { Shore, Shore + ", [[12, 3], [18, 3], [15, 9]]", "stages[0].buildings[1].position" },
        { Stage, Stage + ", " + Stage, "stages[1].buildings[0].position" },
    };

    public void Dispose() => _content.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyLevelIsRefusedByFileAndField(string sound, string faulty, string field)
    {
        // The replacement runs before Write changes the quotes, so the rows have to use single
        // quotes too.
        var file = Write("slab.json", Level.Replace(sound, faulty));

        Assert.StartsWith($"{file.Path}: {field}: ", Assert.Throws<ContentException>(() => LevelLayout.Read(file)).Message);
    }

    [Theory]
    [InlineData("[]", "index.json: levels: ")]
    [InlineData("['slab.json', null]", "index.json: levels: ")]
    [InlineData("['slab.json', 'lost.json']", "lost.json: ")]
    public void AFaultyIndexIsRefused(string levels, string error)
    {
        // The level itself is sound, so the error can only come from the index or from the file
        // that is listed but not written.
        Write("slab.json", Level);
        Write("index.json", $"{{ 'levels': {levels} }}");

        Assert.Contains(error, Assert.Throws<ContentException>(() => LevelLayout.ReadAll(_content.FullName)).Message);
    }

    [Fact]
    public void ALakeWithinOneProvinceIsAHoleInIt()
    {
        // Both buildings stand left of the lake, which spans x 30 to 40 and y 5 to 15, so it lies
        // wholly in the province of the second one, the bot.
        var level = LevelLayout.Read(Write("slab.json", Level.Replace(Shore, Shore + ", [[30, 5], [40, 5], [40, 15], [30, 15]]")));

        var province = level.GetShape().ProvinceOf(0, 1);

        Assert.False(Outlines.Contain(province, new Vector2(35, 10)));
        // Land beyond the lake still belongs to the province: the lake is cut out of it and does
        // not end it.
        Assert.True(Outlines.Contain(province, new Vector2(50, 10)));
    }

    private ContentFile Write(string name, string text)
    {
        // Creating a folder that exists is harmless, so Write can be called for several files. The
        // index goes here too, beside the levels it lists.
        var file = ContentFile.In(_content.CreateSubdirectory("levels").FullName, name);
        File.WriteAllText(file.Path, text.Replace('\'', '"'));
        return file;
    }
}
