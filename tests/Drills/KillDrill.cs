/*
 * Kills a process that is busy buying and saving, then checks that the save it left loads and that
 * its money adds up. Each round writes a fresh save, lets the workbench's shop command spend from
 * it, kills that command and launches the game without a window on the same folder. The steps
 * share nothing but the files in that folder. The round number seeds both the shopper and the
 * moment of the kill.
 */
using System.Diagnostics;
using Game.Meta.Skins;
using Game.Meta.Upgrades;
using Tarnis.SkinSystem;
using Workbench;
using Xunit.Abstractions;

namespace Tests;

public sealed class KillDrill(ITestOutputHelper output) : IDisposable
{
    /// <summary>Enough for hundreds of purchases, and still exact as a float.</summary>
    private const int Fortune = 10_000_000;

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void AGameKilledWhileSavingLeavesASaveThatLoadsWithNoPurchaseHalfMade()
    {
        var kills = Drill.IsLong ? 200 : 3;
        var (duringWrite, purchases) = (0, 0);
        for (var round = 0; round < kills; round++)
        {
            WriteRichSave();
            ShopAndKill(seed: round);
            // A temporary file left behind marks a kill that came before a write was finished.
            duringWrite += Directory.GetFiles(_data.Path, "*.tmp").Length;
            purchases += CheckAccounts();
        }

        output.WriteLine($"{kills} kills, {duringWrite} of them in the middle of a write; {purchases} purchases found whole.");
    }

    private void WriteRichSave()
    {
        // Without this the purchases of the last round would be counted against a new fortune.
        File.Delete(_data.PathOf("prefs.json"));
        using var file = new PreferenceFile(_data.Path);
        var save = new Preferences(file);
        save.SetInt("absolute-level-num", 60);
        save.SetFloat("Currency_Soft", Fortune);
        save.Flush();
    }

    private void ShopAndKill(int seed)
    {
        string[] arguments = [Path.Combine(BuildOutput.Of("Workbench"), "Workbench.dll"), "shop", _data.Path, "--seed", $"{seed}"];
        using var shopper = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            var random = new Random(seed);
            // Waits for 1 to 29 lines of output, so that the kills fall at different depths of the
            // shopping. A null line means that the shopper ended by itself.
            for (var left = random.Next(1, 30); left > 0; left--)
            {
                Assert.NotNull(shopper.StandardOutput.ReadLine());
            }

            // The untouched fortune must be gone from the file, since CheckAccounts expects at
            // least one upgrade. The sleep of 0 to 19 ms then moves the kill about within the
            // saving.
            Eventually.Holds(() => !File.ReadAllText(_data.PathOf("prefs.json")).Contains($"{Fortune}"));
            Thread.Sleep(random.Next(20));
        }
        finally
        {
            // Also reached when a check above fails. The wait makes sure that nobody writes to the
            // folder while the accounts are read.
            shopper.Kill();
            shopper.WaitForExit();
        }
    }

    /// <summary>Launches the game on what is left, where every coin must be in the purse or in something owned. Counts those.</summary>
    private int CheckAccounts()
    {
        using var log = new LogRecorder();
        using var file = new PreferenceFile(_data.Path);
        var save = new Preferences(file);
        Assert.Empty(log.Problems);

        using var game = HeadlessGame.AtMenu(new() { Preferences = save });
        var skins = game.Find<SkinSystem>();
        RiskSkin[] sold = [.. skins.GetSkins().Except(skins.GetDefaultSkins()).Cast<RiskSkin>().Where(skin => !skin.IsLocked)];
        // Unlocked and available must agree for each skin, or a purchase was only half stored.
        Assert.Equal(sold, skins.GetSkins().Except(skins.GetDefaultSkins()).Where(skin => skin.IsAvailable));
        Assert.All(skins.Current, worn => Assert.True(worn.IsAvailable));

        var config = game.Content.Balance.CreateCurves(seed: 0);
        // A card at level 3 has been paid for twice, at the costs of levels 1 and 2; a card at
        // level 1 adds nothing.
        float[] upgrades =
        [
            .. game.Runtime.Scenes.FindAll<UIUpgradeElement>()
                .SelectMany(card => Enumerable.Range(1, card.GetLevel() - 1))
                .Select(config.GetBoosterCost),
        ];
        Assert.NotEmpty(upgrades);
        // No tolerance is needed for whole sums of this size, as a float holds each whole number
        // up to 16,777,216 exactly.
        Assert.Equal(Fortune, game.Coins + upgrades.Sum() + sold.Sum(skin => skin.Cost));
        return upgrades.Length + sold.Length;
    }
}
