/*
 * Checks where a level list wraps and how its position is kept, by adding a LevelSystem to the
 * test scene and comparing its state with the saved preferences.
 */
using Game.Battle.Level;
using static Game.Battle.Level.LevelSystem;

namespace Tests;

public sealed class LevelSystemTests : RuntimeTest
{
    [Theory]
    [InlineData(5, LevelRepeatingType.Restart, LevelNumRepeatingType.Count, 0, 5)]
    [InlineData(5, LevelRepeatingType.Restart, LevelNumRepeatingType.Restart, 0, 0)]
    [InlineData(20, LevelRepeatingType.Last, LevelNumRepeatingType.Count, 10, 20)]
    [InlineData(4, LevelRepeatingType.Last, LevelNumRepeatingType.Count, 0, 4)]
    public void TheListRepeatsAfterItsLastLevel(int count, LevelRepeatingType levels, LevelNumRepeatingType numbers, int raw, int number)
    {
        var list = Scene.Add(new LevelSystem(Levels(count), levels, numbers));
        // ToList runs the lazy query here, so the number advances count times before the asserts;
        // true marks the call that steps past the last level.
        var wraps = Enumerable.Range(0, count).Select(_ => list.IncreaseLevelNum()).ToList();

        Assert.Equal(count - 1, wraps.IndexOf(true));
        Assert.Equal((raw, number), (list.RawLevelNum, list.LevelNum));
        Assert.Equal((raw, number), (Runtime.Preferences.GetInt("saved_level_raw"), Runtime.Preferences.GetInt("saved_level_num")));
    }

    /// <summary>
    /// With 20 levels an index below zero gives the first level, and 33 comes back to 13, inside
    /// the last ten that repeat.
    /// </summary>
    [Theory]
    [InlineData(-3, "0")]
    [InlineData(7, "7")]
    [InlineData(33, "13")]
    public void AnySavedIndexLeadsToALevel(int saved, string id)
    {
        Runtime.Preferences.SetInt("saved_level_raw", saved);

        Assert.Equal(id, Scene.Add(new LevelSystem(Levels(20), LevelRepeatingType.Last)).Current.Id);
    }

    private static Level[] Levels(int count) => [.. Enumerable.Range(0, count).Select(index => new Level("Isle", null, $"{index}"))];
}
