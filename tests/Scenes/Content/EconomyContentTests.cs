/*
 * Edits one of the shipped economy files with a regular expression and checks that loading the
 * result fails with the file and the field named. The edited copy lies alone in a temporary
 * folder, and the shipped files are only read.
 */
using System.Text.RegularExpressions;
using Scenes.Content;

namespace Tests;

public sealed class EconomyContentTests
{
    private static readonly string Shipped = new Host().ContentDirectory;

    /// <summary>
    /// A dot does not match a line break, so ".*" ends with its line and these patterns rely on the
    /// shipped files keeping an entry on one line. The "stone" case puts a renamed copy of the
    /// pebble line ahead of the original, which makes one fighter too many.
    /// </summary>
    [Theory]
    [InlineData("balance.json", "\"playerCap\".*", "\"playerCap\": { \"points\": [] },", "playerCap.points")]
    [InlineData("balance.json", "\"winReward\".*", "\"winReward\": { \"points\": [[4, 1], [2, 1]] },", "winReward.points[1]")]
    [InlineData("balance.json", "\"botRandomOffset\": ", "$0-1", "botRandomOffset")]
    [InlineData("balance.json", "\"startCoins\"", "\"startCoin\"", "startCoin")]
    [InlineData("skins.json", "\"id\": \"pebble\"", "\"id\": \"house\"", "fighters[1].id")]
    [InlineData("skins.json", "\"art\": \"tent\"", "\"art\": \"yurt\"", "buildings[2].art")]
    [InlineData("skins.json", "\"art\": \"(house|tent)\"", "$0, \"enemyLevel\": 7", "buildings")]
    [InlineData("skins.json", ".*\"id\": \"(lime|aqua|orchid|lemon|cocoa)\".*", "", "colors")]
    [InlineData("skins.json", "(.*\"id\": \")pebble(.*)", "$1stone$2\n$0", "fighters")]
    [InlineData("skins.json", "\"dart\", \"blue\"", "\"dart\", \"coral\"", "defaults")]
    [InlineData("skins.json", "\"dart\", \"blue\"", "\"dart\"", "defaults")]
    public void AWrongFileIsRefusedWithItsFieldNamed(string file, string pattern, string replacement, string field)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf(file), Regex.Replace(File.ReadAllText(Path.Combine(Shipped, file)), pattern, replacement));

        // The return type is spelled out because the two branches create unrelated types. Art
        // still comes from the shipped folder, as the temporary one holds only the edited file.
        var error = Assert.Throws<ContentException>(
            object? () => file == "skins.json" ? new SkinCatalogue(folder.Path, new Art(Shipped)) : new BalanceFile(folder.Path));

        Assert.Contains($"{file}: {field}: ", error.Message);
    }
}
