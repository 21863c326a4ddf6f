/*
 * Replaces stored values with bad ones and plays the game on the result, from the launch through a
 * match and its reward to the store. LiveALittle first makes a save with many keys by playing;
 * Spoil copies it with some keys replaced, and Play takes the copy through the game. FindTheMenu
 * and AssertSoundFigures serve Play on the way, closing cards and looking for impossible figures.
 * Faults are collected rather than thrown, so one run reports them all.
 */
using System.Diagnostics;
using Game.Battle.Entities;
using Game.Battle.Fighters;
using Game.Battle.Flow;
using Game.Meta.Rewards;
using Game.Meta.Upgrades;
using Publisher;
using Workbench;
using Xunit.Abstractions;

namespace Tests;

public sealed class SpoiltSaveDrill(ITestOutputHelper output)
{
    /// <summary>Every key is given every one, so most are of the wrong type as well.</summary>
    private static readonly object[] Spoils =
    [
        int.MinValue, -1, 0, int.MaxValue,
        float.NaN, float.NegativeInfinity, float.PositiveInfinity, float.MaxValue, -0.5f,
        "", "<color=#|\ud800 garbage#|", "AwUF/w==|castle", "sealed:AAAA", $"{long.MinValue}", $"{long.MaxValue}",
        $"{DateTime.MaxValue.Ticks}", "12/31/9999 23:59:59",
    ];

    /// <summary>
    /// FindTheMenu presses the first of these that can be pressed, so their order decides when
    /// several can.
    /// </summary>
    private static readonly string[] WaysToTheMenu =
        ["WelcomeBack/NoThanks", "Gift/NoThanks", "Gift/Continue", "RateQuestion/Later", "PublisherCards/Card/Close"];

    private readonly HeadlessOptions _market = new() { Settings = new PublisherSettings { Profile = "market" } };

    /// <summary>The short form spoils all keys at once; the long one then takes each by itself.</summary>
    [Fact]
    public void WhateverIsStoredTheGameReachesItsMenuAndAMatchCanBePlayed()
    {
        var lived = LiveALittle();
        // With 30 keys the short form makes one group and 17 launches, one for each spoil; the
        // long one makes 31 groups and 527 launches.
        string[][] victims = [[.. lived.Keys], .. Drill.IsLong ? lived.Keys.Order().Select(key => new[] { key }) : []];
        List<string> faults = [];
        var slowest = TimeSpan.Zero;
        foreach (var (keys, spoil) in victims.SelectMany(keys => Spoils.Select(spoil => (keys, spoil))))
        {
            var start = Stopwatch.GetTimestamp();
            // Failed assertions are exceptions too, so they are caught here along with crashes of
            // the game.
            if (Record.Exception(() => Play(Spoil(lived, keys, spoil))) is { } fault)
            {
                faults.Add($"{(keys is [var key] ? key : "every key")} = {spoil.GetType().Name} {spoil}: {fault.Message}");
            }

            slowest = new[] { slowest, Stopwatch.GetElapsedTime(start) }.Max();
        }

        output.WriteLine($"{victims.Length * Spoils.Length} launches, the slowest {slowest.TotalSeconds:0.0} s with its match.");
        output.WriteLine($"{lived.Keys.Count} keys: {string.Join(", ", lived.Keys.Order())}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static Preferences Spoil(Preferences original, string[] keys, object spoil)
    {
        // Each launch gets a new copy, because the game writes to its save and the original must
        // serve all the others.
        var save = new Preferences();
        foreach (var key in original.Keys)
        {
            // The type of the value picks the setter, so a spoilt key can change its type. ValueOf
            // finds the type of the others by asking with two fallbacks: a stored int 5 answers 5
            // to both, while a key of another type answers 0 and then 1.
            switch (keys.Contains(key) ? spoil : ValueOf(original, key))
            {
                case int number:
                    save.SetInt(key, number);
                    break;
                case float number:
                    save.SetFloat(key, number);
                    break;
                case string text:
                    save.SetString(key, text);
                    break;
            }
        }

        return save;
    }

    /// <summary>A key that is read as the wrong type gives whichever fallback it is asked with.</summary>
    private static object ValueOf(Preferences save, string key) =>
        save.GetInt(key, 0) == save.GetInt(key, 1) ? save.GetInt(key)
        : save.GetFloat(key, 0) == save.GetFloat(key, 1) ? (object)save.GetFloat(key)
        : save.GetString(key);

    private static void FindTheMenu(HeadlessGame game)
    {
        for (var presses = 0; presses < 10; presses++)
        {
            // Game time has to pass after a press before the buttons are looked at again.
            game.Run(0.5);
            game.RunUntil(() => game.CanPress("Menu/Play") || WaysToTheMenu.Any(game.CanPress), "a way to the menu", seconds: 10);
            AssertSoundFigures(game);
            // Being able to press Play is not enough: the menu counts as reached only when no card
            // offers a way on.
            if (WaysToTheMenu.FirstOrDefault(game.CanPress) is not { } way)
            {
                return;
            }

            game.Press(way);
        }
    }

    private static void AssertSoundFigures(HeadlessGame game)
    {
        // NaN sorts below all numbers and infinity above float.MaxValue, so both fall outside this
        // range.
        Assert.All(game.Currencies, currency => Assert.InRange(currency.Amount, 0, float.MaxValue));
        // Catches texts such as "-12", "LEVEL 0" and "LVL -3".
        Assert.All(game.Runtime.Scenes.FindAll<Label>(), label => Assert.DoesNotMatch(@"NaN|Infinity|-\d{2}|(LEVEL|LVL) [-0]", label.Text));
    }

    private void Play(Preferences save)
    {
        // Five hours after the start time with which the save was made, so the game also has to
        // deal with an absence.
        var later = _market.StartTime.AddHours(5);
        using var game = HeadlessGame.AtMenu(_market with { Preferences = save, StartTime = later, FrameRate = 20, ExpectsErrors = true });
        FindTheMenu(game);
        game.Press("Menu/Play");
        // A card may come before the match, so this waits for either, closes any ads and then
        // waits for the match itself.
        game.RunUntil(() => game.IsCardShown || game.Match.IsGameStarted, "the match");
        game.CloseAds();
        game.RunUntil(() => game.Match.IsGameStarted, "the match");
        game.Run(1);

        var sent = 0;
        // Counts only the first player's fighters, as others may set out during the same seconds.
        Fighter.FighterCreated += fighter => sent += fighter.Owner == PlayerType.First ? 1 : 0;
        game.Send(game.BuildingsOf(PlayerType.First)[..1], game.BuildingsOf(PlayerType.Neutral)[0]);
        game.Run(3);
        Assert.True(sent > 0, "No fighter set out.");
        AssertSoundFigures(game);

        // Taken before the win, as the figures that the checks below compare with. The stage is
        // kept as text.
        var (coins, stage) = (game.Coins, game.Level.CurrentStage.Object.ToString());
        game.Find<GameCompleteHandler>().Win();
        game.WaitForScreen("Victory");
        game.CloseAds();
        game.Press("Victory/NoThanks");
        FindTheMenu(game);
        // A purse already at float.MaxValue cannot grow, since adding a reward rounds back to the
        // same number.
        Assert.True(game.Coins > coins || coins == float.MaxValue, $"The win was not paid: {coins} coins before, {game.Coins} after.");
        Assert.NotEqual(stage, game.Level.CurrentStage.Object.ToString());
        Assert.InRange(game.Find<Fillbox>().Progress, 0, 1);
        game.Press("Menu/OpenStore");
        game.WaitForScreen("Store");
        AssertSoundFigures(game);
        // An error about a corrupt preference file is the one kind that a spoilt save may cause.
        var errors = game.Logged.Where(entry => entry.Level == LogLevel.Error);
        Assert.All(errors, error => Assert.Contains("Corrupt preference file for ", error.Message));
    }

    /// <summary>A save in which the game has written every kind of key that it has.</summary>
    private Preferences LiveALittle()
    {
        // The level is set high and the purse filled so that the upgrades and the store further
        // down can be reached and paid for.
        var save = Saves.At(level: 19, stage: 2);
        save.SetInt("absolute-level-num", 20);
        save.SetInt("legacy_bot_level", 1);
        save.SetFloat("Currency_Soft", 5000);
        using var game = HeadlessGame.AtMenu(_market with { Preferences = save, Settings = new() });
        // Wins match after match until the game asks for a rating, because the answer is stored as
        // well.
        while (!game.IsShown("RateQuestion"))
        {
            game.SkipToVictory();
            game.LeaveResult();
        }

        Press("RateQuestion/Stars", "RateQuestion/Rate");
        game.SkipToDefeat();
        game.LeaveResult();
        game.PressPlay();
        Press("Hud/Leave", "LeaveQuestion/Leave");
        // The cards are pressed by the names of their objects, so a new upgrade is included
        // without a change here.
        Press([.. game.Find<UIUpgradeElementsController>().Object.FindAllInChildren<UIUpgradeElement>().Select(card => card.Object.Name)]);
        Press("Menu/OpenSettings", "Settings/Sound", "Settings/Music", "Settings/Vibration", "Settings/Close");
        Press("Menu/OpenStore", "house/Price", "Store/Buy", "Store/Draw1");
        game.WatchVideo();
        Press("Store/Slot2", "Store/Draw2");
        game.WatchVideo();
        // Ended here rather than at the end of the method, so that the first game has let go of
        // the save before the second opens it.
        game.Dispose();

        // The first launch had default settings; this one adds to the same save whatever is
        // written only under the market profile.
        using var verified = HeadlessGame.AtMenu(_market with { Preferences = save });
        verified.PressPlay();
        return save;

        void Press(params string[] paths) => Array.ForEach(paths, game.Press);
    }
}
