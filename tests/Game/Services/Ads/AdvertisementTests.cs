using Game.Services.Ads;
using Game.Services.Analytics;
using static Game.Services.Ads.Advertisement;

namespace Tests;

public sealed class AdvertisementTests : RuntimeTest
{
    private readonly List<string> _records = [];

    public AdvertisementTests()
    {
        Analytic.ResetProcessState();
        Analytic.Sent += (name, pairs) => _records.Add($"{name} {string.Join(' ', pairs.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }

    [Fact]
    public void AStepRunsOnlyWhileNoInterstitialIsDue()
    {
        var ads = Scene.Add(new Advertisement([new(new EmptyAdAdapter(), AdvType.Empty)], enableEmptyAdapter: true));
        bool Passes(int level)
        {
            var hasRun = false;
            ads.TryShowInterstitial(() => hasRun = true, "lose", level);
            return hasRun;
        }

        Assert.True(Passes(1) && Passes(3));
        Step(frames: (int)(31 / FrameSeconds));
        Assert.Equal([true, false, true, false], new[] { 3, 3, 2, 9 }.Select(Passes));
        const string Due = "video_ads_available ad_type=interstitial placement=lose result=success connection=False";
        Assert.Equal([Due, Due], _records);
    }

    [Fact]
    public void NoInterstitialIsDueInTheFirstHalfMinute()
    {
        var ads = Scene.Add(new Advertisement([new(new EmptyAdAdapter(), AdvType.Empty)], showAfterClicks: 0, enableEmptyAdapter: true));
        var steps = 0;
        Step(frames: (int)(29 / FrameSeconds));
        ads.TryShowInterstitial(() => steps++, "lose", 9);
        Assert.Equal(1, steps);
    }

    [Theory]
    [InlineData(false, AdvType.Empty, false, 0)]
    [InlineData(true, AdvType.Empty, true, 0)]
    [InlineData(true, AdvType.AdsKit, false, 1)]
    public void OnlyAnAdapterThatCallsBackInitialisesTheFacade(bool isForced, AdvType forced, bool isInitialised, int errors)
    {
        Adapters[] table = [new(new ApplovinAdAdapter(), AdvType.Applovin), new(new EmptyAdAdapter(), AdvType.Empty)];
        var ads = Scene.Add(new Advertisement(table, isForceSetupAdapter: isForced, forceSetupAdapter: forced));
        Assert.Equal((isInitialised, errors), (ads.IsInitialized, TakeProblems().Length));
    }

    [Fact]
    public void AnEventWithARepeatedOrMissingKeyIsDroppedWhole()
    {
        Analytic.Send("repeated", ("a", 1), ("a", 2));
        Analytic.Send("missing", ("a", 1), (null!, 2));
        Analytic.Send("empty");
        Analytic.Send("good", ("z", 1), ("a", null));

        Assert.Equal(["empty ", "good z=1 a="], _records);
        Assert.Equal(2, TakeProblems().Length);
    }
}
