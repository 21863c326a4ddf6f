/*
 * Tests the soak run and the watchdog that guards it. A run must have done each of four things at
 * least once, as one that got stuck early would prove little. The watchdog in turn must report
 * each fault that is planted in a healthy game.
 */
using Game.Battle.Entities;
using Game.Battle.Events;
using Publisher;
using Workbench;
using Workbench.Soak;

namespace Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData("quiet")]
    [InlineData("market")]
    public void TheMonkeyGetsAroundAndBreaksNothing(string profile)
    {
        var tally = SoakRun.Play(new HeadlessOptions { Settings = new PublisherSettings { Profile = profile } }, minutes: 15);
        Assert.All(["matches_won", "restarts", "pauses", "videos_watched"], figure => Assert.True(tally[figure] > 0, figure));
    }

    [Theory]
    [InlineData("objects")]
    [InlineData("tweens")]
    [InlineData("handlers")]
    [InlineData("clock")]
    [InlineData("no way on")]
    public void TheWatchdogFindsAPlantedFault(string fault)
    {
        using var game = HeadlessGame.AtMenu(new() { FrameRate = 10 });
        var watchdog = new Watchdog(game, new Tally());
        // The fault's name picks what is planted, and the last case covers "no way on" by letting
        // 700 seconds pass in one place.
        Action plant = fault switch
        {
            "objects" => () => game.Runtime.Scenes.Lasting.Add("Litter"),
            "tweens" => () => game.Runtime.Tweens.Number(0, 1, 1, _ => { }).Loop(),
            "handlers" => () => Building.BuildingOccupied += (_, _) => { }
            ,
            "clock" => () => game.Runtime.Clock.Scale = 0,
            _ => () => game.Run(700),
        };

        // Any call in any of the ten matches may throw; a fault still unreported after them fails
        // the test.
        var found = Assert.Throws<InvalidOperationException>(() =>
        {
            for (var match = 0; match < 10; match++)
            {
                watchdog.Check();
                plant();
                game.Step();
                watchdog.Check();
                game.PressPlay();
                game.Run(3);
                watchdog.Check();
                game.Raise(GameEvents.Break);
            }
        });
        // The names in the test data must therefore be words that the watchdog's messages use.
        Assert.Contains(fault, found.Message);
    }
}
