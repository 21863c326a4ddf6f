/*
 * Checks the reward for time spent away: its amount, its cap, when it is withheld, and the wheel
 * that multiplies it for a video. ComeBackAfter makes a returning player's game and launches it
 * again after the given hours, and the tests then act on the WelcomeBack screen and compare coins
 * with the hourly earning.
 */
using Game.Meta.Upgrades;
using Workbench;

namespace Tests;

public sealed class WelcomeBackTests
{
    /// <summary>
    /// Of 20 hours away only 12 are paid. The first text leaves the last digit of the seconds open,
    /// while the capped time is exact.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "05H:00M:0")]
    [InlineData(20, 12, "12H:00M:00S")]
    public void TimeAwayIsPaidOnceAndOnlyUpToTheCap(int hoursAway, int hoursPaid, string timeText)
    {
        using var game = ComeBackAfter(hoursAway);
        var reward = hoursPaid * game.Find<MetaController>().GetOfflineEarning();
        Assert.StartsWith("<sprite=0>" + timeText, game.TextOf("WelcomeBack/Time"));

        game.Press("WelcomeBack/NoThanks");
        game.Tap(game.Runtime.Input.PointerPosition);
        // A second launch with no hours in between must neither offer the reward again nor lose
        // the coins.
        game.Restart();
        game.ReachMenu();

        Assert.False(game.IsShown("WelcomeBack"));
        Assert.Equal(reward, game.Coins);
    }

    /// <summary>
    /// 0.01 hours are 36 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.01)]
    [InlineData(-30)]
    public void NothingIsOfferedForAMomentAwayOrAClockSetBack(double hoursAway)
    {
        using var game = ComeBackAfter(hoursAway);

        Assert.False(game.IsShown("WelcomeBack"));
    }

    [Fact]
    public void TheWheelSweepsOnAfterASkippedVideoAndPaysWhatTheButtonPromised()
    {
        using var game = ComeBackAfter(5);
        var reward = 5 * game.Find<MetaController>().GetOfflineEarning();
        game.Press("WelcomeBack/Multiply");
        game.SkipVideo();
        game.Run(2.5);

        // Waiting for 3X first proves that the wheel moves again, and means that 5X is caught as
        // its sector begins.
        game.RunUntil(() => game.TextOf("WelcomeBack/Multiply").EndsWith("3X"), "a middling sector");
        game.RunUntil(() => game.TextOf("WelcomeBack/Multiply").EndsWith("5X"), "the best sector");
        game.Press("WelcomeBack/Multiply");
        game.WatchVideo();
        game.Run(1);
        Assert.Equal($"+{5 * reward} <sprite=0>", game.TextOf("WelcomeBack/Reward"));
        Assert.False(game.CanPress("WelcomeBack/NoThanks"));
        game.Press("WelcomeBack/Continue");

        Assert.Equal(5 * reward, game.Coins);
        game.PressPlay();
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    private static HeadlessGame ComeBackAfter(double hours)
    {
        var game = HeadlessGame.AtMenu(Saves.Returning());
        game.Restart(TimeSpan.FromHours(hours));
        game.ReachMenu();
        return game;
    }
}
