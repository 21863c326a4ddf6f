using Game.Meta.RateUs;
using Game.Services.Analytics;
using Workbench;

namespace Tests;

public sealed class RateUsTests
{
    [Fact]
    public void TheQuestionComesAfterSeveralWinsAndThenNotForAMonth()
    {
        using var game = HeadlessGame.AtMenu();
        WinWithoutBeingAsked(game, times: 3);
        game.Restart();
        game.ReachMenu();
        WinWithoutBeingAsked(game, times: 2);

        // The sixth win also fills the gift box, and the question must wait its turn.
        game.SkipToVictory();
        game.Press("Victory/NoThanks");
        game.WaitForScreen("Gift");
        Assert.False(game.IsShown("RateQuestion"));
        game.Press("Gift/NoThanks");
        game.RunUntil(() => game.CanPress("RateQuestion/Later"), "the question");
        Assert.False(game.CanPress("RateQuestion/Rate"));
        game.Press("RateQuestion/Later");

        ComeBack(game, days: 29);
        WinWithoutBeingAsked(game, times: 1);
        ComeBack(game, days: 2);
        Assert.False(game.IsShown("RateQuestion"));
        Win(game);
        Assert.True(game.IsShown("RateQuestion"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ARatingIsReportedAndNeverAskedForAgain(int stars, bool opensTheStore)
    {
        var save = new Preferences();
        save.SetInt("rate_wins", 10);
        using var game = HeadlessGame.AtMenu(new() { Preferences = save });
        Win(game);
        var reports = new List<string>();
        Analytic.Sent += (name, pairs) => reports.Add($"{name} {string.Join(' ', pairs)}");

        game.Run(0.3);
        game.Tap(HeadlessGame.MiddleOf(game.Objects("RateQuestion/Stars/star").ElementAt(stars - 1)));
        game.Press("RateQuestion/Rate");

        Assert.Equal([$"rate_us [show_reason, menu_after_win] [rate_result, {stars}]"], reports);
        Assert.Equal(opensTheStore, game.OpenedUrls.Exists(url => url.Contains("/store/apps/details?id=")));
        ComeBack(game, days: 400);
        WinWithoutBeingAsked(game, times: 1);
    }

    [Theory]
    [InlineData(HandsetPlatform.Android, "0.9.0", true)]
    [InlineData(HandsetPlatform.Android, "1.0.0", false)]
    [InlineData(HandsetPlatform.Other, "0.9.0", false)]
    public void AnUpdateMayAskAgainButOnlyOnAndroid(HandsetPlatform platform, string ratedVersion, bool isAsked)
    {
        using var runtime = new Runtime(new Host { Version = "1.0.0", Handset = new Device(platform) });
        runtime.Preferences.SetInt("rate_was_rated", 1);
        runtime.Preferences.SetString("rate_version", ratedVersion);
        var rateUs = runtime.Scenes.Lasting.Add(new RateUs([], showAgainAfterApplicationUpdate: true));
        var wasAsked = false;
        rateUs.Requested += () => wasAsked = true;

        rateUs.TryRequest("test");

        Assert.Equal((isAsked, isAsked), (wasAsked, rateUs.CanShow));
    }

    private static void Win(HeadlessGame game)
    {
        game.SkipToVictory();
        game.LeaveResult();
    }

    private static void WinWithoutBeingAsked(HeadlessGame game, int times)
    {
        for (var win = 0; win < times; win++)
        {
            Win(game);
            Assert.False(game.IsShown("RateQuestion"));
        }
    }

    private static void ComeBack(HeadlessGame game, int days)
    {
        game.Restart(TimeSpan.FromDays(days));
        game.ReachMenu();
        game.Press("WelcomeBack/NoThanks");
        game.Run(0.3);
    }

    private sealed record Device(HandsetPlatform Platform) : IHandset
    {
        public void Vibrate(int milliseconds)
        {
        }
    }
}
