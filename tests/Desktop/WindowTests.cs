using Workbench;

namespace Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 Corner = new(4, 4);

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void TheGameDrawsAtAnySizePausesWhileMinimisedAndEndsWithItsWindow()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _data.Path);
        var window = game.WaitForWindow();
        Eventually.Holds(() => window.IsPaintedAt(Corner));

        window.Resize(900, 600);
        Eventually.Holds(() => window.IsPaintedAt(Corner) && !window.IsPaintedAt(Corner with { X = -4 }));
        Assert.DoesNotContain("Paused", game.Log);
        Assert.DoesNotContain("Resumed", game.Log);

        window.Minimise();
        Eventually.Holds(() => game.Log.Contains("Paused"));
        window.Restore();
        Eventually.Holds(() => game.Log.Contains("Resumed"));

        window.Close();
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.DoesNotContain(" Error ", game.Log);
    }

    [WindowFact]
    public void AnInstantClickInAResizedWindowIsTakenAndSaved()
    {
        var accept = WhereConsentIsAccepted();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _data.Path);
        var window = game.WaitForWindow();
        window.Resize(900, 600);

        // Clicks before the button is up land on the splash and the loader, which ignore them.
        Eventually.Holds(() =>
        {
            window.Click(accept);
            return game.Save.Contains("\"privacy_accepted\": 1");
        });

        window.Close();
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.DoesNotContain(" Error ", game.Log);
    }

    [WindowFact]
    public void ASecondCopyIsRefusedAndASignalEndsTheFirstCleanly()
    {
        using var display = new VirtualDisplay();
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
        AssertRefused("no display", new GameProcess(null, _data.Path));
        AssertRefused("--fullscreen", new GameProcess(null, _data.Path, ["--fullscreen"]));
        AssertRefused("--seed", new GameProcess(null, _data.Path, ["--seed", "many"]));
        AssertRefused("missing.json", new GameProcess(null, _data.Path, ["--settings", "missing.json"]));
        AssertRefused("damaged.json", new GameProcess(null, _data.Path, ["--settings", _data.PathOf("damaged.json")]));
        AssertRefused("cannot be written to", new GameProcess(null, _data.PathOf("damaged.json/folder")));
    }

    private static Vector2 WhereConsentIsAccepted()
    {
        using var rehearsal = new HeadlessGame();
        rehearsal.RunUntil(() => rehearsal.CanPress("Consent/Accept"), "the consent view");
        rehearsal.Run(seconds: 1);
        return HeadlessGame.MiddleOf(rehearsal.Objects("Consent/Accept").Single());
    }

    private static void AssertRefused(string reason, GameProcess game)
    {
        using (game)
        {
            var (code, errors) = game.WaitForExit();
            Assert.Contains(reason, Assert.Single(errors.Split('\n')));
            Assert.InRange(code, 1, 2);
        }
    }
}
