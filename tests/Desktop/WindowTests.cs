/*
 * Runs the built game as a process of its own and judges it from outside: by its window, exit
 * code, error output, log and saved values. Each test starts with an empty data folder, which its
 * launches share, so a later launch finds what an earlier one saved. Click points come from a
 * Rehearsal of the same stage. The game is not told to wait for the test, so each step is repeated
 * or polled until its effect shows.
 */
using System.Runtime.CompilerServices;
using Scenes.Theme;

namespace Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 Corner = new(4, 4);

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void APlayerWinsTheFirstStageClosesTheWindowAndFindsTheProgressAtTheNextStart()
    {
        // Upgrades beyond any bot, so that the match is won however slowly this machine moves the mouse.
        File.WriteAllText(_data.PathOf("prefs.json"), """{"ints": {"player-start-population": 40, "player-spawn-level": 200}}""");
        var places = new Rehearsal();
        using var display = new VirtualDisplay();
        string? closedAt;
        using (var game = new GameProcess(display, _data.Path))
        {
            var window = game.WaitForWindow();
            Eventually.Holds(() => window.IsPaintedAt(Corner));
            window.Resize(900, 600);
            // No click is made until the new size shows on the screen, since a layout still in
            // motion would not match the rehearsed points.
            Eventually.Holds(() => window.IsPaintedAt(Corner) && !window.IsPaintedAt(Corner with { X = -4 }));

            ClickUntil(window, places.Accept, () => game.Saved("privacy_accepted") == "1");
            // The counter reads 2 once this match has started, and 3 after the one in the second
            // launch.
            ClickUntil(window, places.Play, () => game.Saved("absolute-try-num") == "2");
            MinimiseAndRestore(game, window);

            // Each try aims at the next target and starts over after the last: with three targets
            // the order is 0, 1, 2, 0.
            var drags = 0;
            Eventually.Holds(() =>
            {
                window.Drag(places.Home, places.Targets[drags++ % places.Targets.Length]);
                return game.Saved("absolute-level-num") == "2";
            });
            ClickUntil(window, places.Claim, () => game.Saved("Currency_Soft") == $"{places.Reward}");

            window.Close();
            AssertEndsCleanly(game);
            // Read after the process has ended, so that it is the last value this launch wrote.
            closedAt = game.Saved("last-launch");
        }

        using (var game = new GameProcess(display, _data.Path))
        {
            var window = game.WaitForWindow();
            window.MoveTo(Corner);
            // The store's button comes with the first win, so its colour shows that the progress
            // was loaded before anything is clicked.
            Eventually.Holds(() => window.ColorAt(places.StoreFace) == Colors.Lagoon);
            ClickUntil(window, places.Play, () => game.Saved("absolute-try-num") == "3");

            game.Send(Signal.Terminate);
            AssertEndsCleanly(game);
            Assert.True(long.Parse(game.Saved("last-launch")!) > long.Parse(closedAt!));
            Assert.Equal(("1", $"{places.Reward}"), (game.Saved("current_stage"), game.Saved("Currency_Soft")));
        }
    }

    [WindowFact]
    public void ASecondCopyIsRefusedAndASignalEndsTheFirstCleanly()
    {
        using var display = new VirtualDisplay();
        // Two rounds cover both signals and both renderers. The second copy is given the same data
        // folder while the first still runs.
        foreach (var (signal, renderer) in new[] { (Signal.Terminate, "raster"), (Signal.Interrupt, "opengl") })
        {
            using var game = new GameProcess(display, _data.Path, renderer: renderer);
            var window = game.WaitForWindow();
            Eventually.Holds(() => window.IsPaintedAt(Corner));
            AssertRefused("Another copy", new GameProcess(display, _data.Path));

            game.Send(signal);
            Assert.Equal(0, game.WaitForExit().Code);
            Assert.DoesNotContain(" Error ", game.Log);
        }
    }

    [WindowFact]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine()
    {
        File.WriteAllText(_data.PathOf("damaged.json"), "{");
        // None of these launches has a display. That the later ones still name their own reason
        // shows that options and data folder are judged before the display.
        AssertRefused("no display", new GameProcess(null, _data.Path));
        AssertRefused("--fullscreen", new GameProcess(null, _data.Path, ["--fullscreen"]));
        AssertRefused("--seed", new GameProcess(null, _data.Path, ["--seed", "many"]));
        AssertRefused("missing.json", new GameProcess(null, _data.Path, ["--settings", "missing.json"]));
        AssertRefused("damaged.json", new GameProcess(null, _data.Path, ["--settings", _data.PathOf("damaged.json")]));
        // A path beneath a plain file can never become a folder.
        AssertRefused("cannot be written to", new GameProcess(null, _data.PathOf("damaged.json/folder")));
    }

    /// <summary>Clicks that come before the button, or after it has gone, land where they cost nothing.</summary>
    private static void ClickUntil(
        GameWindow window, Vector2 point, Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        // The attribute fills what with the source text of the caller's condition, so a failure
        // can name that rather than ClickedAndDone.
        Eventually.Holds(ClickedAndDone, what);

        bool ClickedAndDone()
        {
            window.Click(point);
            return done();
        }
    }

    private static void MinimiseAndRestore(GameProcess game, GameWindow window)
    {
        // Entries from an earlier pause would satisfy the waits below at once, so this works only
        // once for each process.
        Assert.DoesNotMatch("Paused|Resumed", game.Log);
        window.Minimise();
        Eventually.Holds(() => game.Log.Contains("Paused"));
        window.Restore();
        Eventually.Holds(() => game.Log.Contains("Resumed"));
    }

    private static void AssertEndsCleanly(GameProcess game)
    {
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.DoesNotContain(" Error ", game.Log);
    }

    private static void AssertRefused(string reason, GameProcess game)
    {
        // Takes over the process it is given and disposes of it, so callers can create one in the
        // call.
        using (game)
        {
            var (code, errors) = game.WaitForExit();
            Assert.Contains(reason, Assert.Single(errors.Split('\n')));
            Assert.InRange(code, 1, 2);
        }
    }
}
