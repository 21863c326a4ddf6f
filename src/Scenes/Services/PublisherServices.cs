using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Services.PublisherSdk;

namespace Scenes.Services;

/// <summary>The publisher's share of each of the three scenes.</summary>
internal static class PublisherServices
{
    public static void AddToSplash(Scene scene, Kit kit)
    {
        scene.Add(new ZQSDKManager());
        AntiAddictionPanels.Build(scene, kit);
    }

    public static void AddToLoader(Scene scene, SceneObject screen, Kit kit)
    {
        var buttons = screen.AddChild("SignIn", Box.Centered(screen, 764, 320, 120));
        var gate = scene.Add(new UserInfo(buttons));
        kit.Button(buttons, "Retry", Box.Centered(buttons, 0, 280, 60), "SIGN IN", Colors.Go, gate.LoginIn);
        kit.Link(buttons, "Site", new Box(20, 78, 140, 40), "Privacy", Colors.Mist, gate.OpenUrl, 18);
        kit.Link(buttons, "Quit", new Box(160, 78, 140, 40), "Quit", Colors.Mist, gate.Quit, 18);

        // The loader scene stays to the end of the run, and the analytics session with it.
        var settings = Runtime.Current.Host.Settings;
        scene.Add(new TDandBuglys());
        scene.Add(new FacebookInitialize());
        var attribution = scene.Add(new AppsflyerInitialization(settings.AttributionDevKey, settings.AttributionAppId));
        scene.Add(new StartAction(attribution.Launch));
    }

    public static void AddToMain(Scene scene, Kit kit)
    {
        // Only the empty adapter reports itself initialised, which the match controller waits for.
        scene.AddService(new Advertisement(
            [
                new(scene.Add(new ApplovinAdAdapter()), Advertisement.AdvType.Applovin),
                new(scene.Add(new EmptyAdAdapter()), Advertisement.AdvType.Empty),
            ],
            enableEmptyAdapter: true));
        scene.AddService(new CallBanner(QuitPrompt.Build(scene, kit)));
        scene.AddService(new AdCall()).Object.Add(new CallOppo());
        scene.AddService(new GameStartLevel());
        scene.Services.Bind(ConsentDialog.Build(scene, kit));
    }
}
