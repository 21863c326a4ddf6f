/*
 * Runs the game headlessly, with and without the debug flag, and checks how the debug tool behaves
 * inside it. The tests start from HeadlessGame.AtMenu, press controls by paths such as
 * "UpBar/Win", and then read the game's own objects or the data folder. Seasoned supplies a save
 * with progress, and Pressable turns a running game into names by which two games can be compared.
 */
using Game.Battle.Level;
using Tarnis.DebugTool;
using Workbench;

namespace Tests;

public sealed class DebugToolInGameTests
{
    [Fact]
    public void TheToolIsThereOnlyWhenAskedForAndThenCoversNoControlOfTheMenu()
    {
        string[] plain;
        using (var game = HeadlessGame.AtMenu(Seasoned()))
        {
            Assert.Empty(game.Runtime.Scenes.FindAll<DebugTool>(includeInactive: true));
            plain = Pressable(game);
        }

        using var debug = HeadlessGame.AtMenu(Seasoned() with { IsDebug = true });
        // Except works one way: it keeps the names that the plain game could press and the debug
        // game cannot. The tool's additional controls therefore do not count.
        Assert.Empty(plain.Except(Pressable(debug)));
    }

    [Fact]
    public void TheBarsFourButtonsActOnTheGame()
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { IsDebug = true });
        var levels = game.Find<LevelSystem>();
        // The steps share one game, so each level follows from the one before. Reload keeps level
        // 1, which is why a new level object is demanded as well as the number.
        foreach (var (button, level) in new[] { ("Next Level", 1), ("Next Level", 2), ("Prev Level", 1), ("Reload", 1) })
        {
            var before = game.Level;
            game.Press("UpBar/" + button);
            game.Run(1);
            Assert.NotSame(before, game.Level);
            Assert.Equal(level, levels.LevelNum);
        }

        game.StartMatch();
        var stage = game.Level.CurrentStage.Object.Name;
        game.Press("UpBar/Win");
        Assert.False(game.Match.IsGameStarted);

        game.Restart();
        game.ReachMenu();
        Assert.NotEqual(stage, game.Level.CurrentStage.Object.Name);
    }

    [Fact]
    public void TheWipeLeavesNothingInTheDataFolderThoughAMatchWasRunning()
    {
        using var folder = new TemporaryFolder();
        using (var file = new PreferenceFile(folder.Path))
        {
            using var game = HeadlessGame.AtMenu(new HeadlessOptions { IsDebug = true, Preferences = new Preferences(file) });
            game.StartMatch();
            game.OpenDebugPanel("Wipe");
            // Puts the preferences on the disk first; without this the wipe might have nothing to
            // delete and the check on the missing file would prove little.
            game.Preferences.Flush();
            Assert.Contains("LastScreenMode", File.ReadAllText(folder.PathOf("prefs.spare.json")));

            game.Press("WipeAll");
            Assert.True(game.Runtime.QuitRequested);
        }

        Assert.False(File.Exists(folder.PathOf("prefs.spare.json")));
        using var reopened = new PreferenceFile(folder.Path);
        Assert.Empty(new Preferences(reopened).Keys);
    }

    /// <summary>Past the first stages, whose menu leaves most controls out.</summary>
    private static HeadlessOptions Seasoned()
    {
        var options = new HeadlessOptions();
        options.Preferences.SetInt("absolute-level-num", 12);
        return options;
    }

    private static string[] Pressable(HeadlessGame game)
    {
        game.Run(2);
        // Names rather than objects, because the two games being compared hold different
        // instances.
        return [.. game.Runtime.Scenes.Objects().Where(HeadlessGame.IsPressable).Select(control => control.ToString())];
    }
}
