/*
 * Lets the steady player play the campaign through stage 7 and checks its wins, the bots' activity
 * and its purchases.
 */
using Workbench;
using Workbench.Campaign;

namespace Tests;

public sealed class CampaignRunTests
{
    [Fact]
    public void TheSteadyPlayerWinsTheFirstLevelAtOnceAndPlaysOnPastGiftsAndTheRatingQuestion()
    {
        var options = new HeadlessOptions();
        // TakeWhile ends the run at the first match beyond stage 7. Lost matches stay in the list,
        // so only the wins must count from 1 to 7.
        var matches = CampaignRun.Steady(options).TakeWhile(match => match.Stage <= 7).ToList();

        Assert.All(matches[..3], match => Assert.Equal(MatchResult.Win, match.Result));
        Assert.Equal(Enumerable.Range(1, 7), matches.Where(match => match.Result == MatchResult.Win).Select(match => match.Stage));
        Assert.All(matches, match => Assert.True(match.BotSends > 0));
        Assert.True(options.Preferences.GetInt("player-spawn-level") > 1, "It bought nothing.");
    }
}
