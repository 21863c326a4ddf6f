/*
 * Holds the loader at the sign-in gate for two seconds and checks that it stops there, goes on
 * after the success message, and reports its two loading times.
 */
using Game.Services.Analytics;
using Game.Services.PublisherSdk;
using Workbench;

namespace Tests;

public sealed class SignInGateTests
{
    [Fact]
    public void TheLoaderWaitsAtAClosedGateAndThenReportsBothTimes()
    {
        using var game = new HeadlessGame();
        List<KeyValuePair<string, object?>> times = [];
        Analytic.Sent += (name, pairs) => times.AddRange(name == "loading_time" ? pairs : []);
        game.RunUntil(() => UserInfo.StartLoad, "the gate to open");
        // The gate opens by itself, so the test shuts it again before the loader gets that far.
        UserInfo.StartLoad = false;
        ZQSDKManager.Instance.AndroidCallGamehost("""{"function": "signInLoginFailure"}""");
        game.Run(2);
        Assert.Equal(0.72f, game.Objects("Loader/Bar").Single().Get<Slider>().Value, 0.001f);
        Assert.True(game.CanPress("SignIn/Retry"));

        ZQSDKManager.Instance.AndroidCallGamehost("""{"function": "signInLoginScuess"}""");
        game.WaitForLoader();
        Assert.Equal(["scene", "first_level"], times.Select(time => time.Key));
        // The two seconds spent at the gate belong to the first time, not to the second.
        Assert.InRange(double.Parse((string)times[0].Value!), 2, 2.2);
        Assert.InRange(double.Parse((string)times[1].Value!), 0, 1);
    }
}
