using Game.Battle.Level;
using Scenes.Services;

namespace Scenes.Startup;

/// <summary>The first scene: the title, and the services that last for the whole run.</summary>
internal static class SplashScene
{
    public static void Assemble(Scene scene, GameLaunch launch)
    {
        scene.Add(new WorldCamera(Colors.Sea));
        var title = TitleCard.Build(scene, "Splash", launch.Kit, startsShown: false);
        var emblem = title.Object.FindChild("logo")!;
        emblem.LocalScale = new Vector3(0.6f);
        emblem.ScaleTo(1, 0.9f).Eased(Ease.OutBack);
        PublisherServices.AddToSplash(scene, launch.Kit);
        scene.Add(new Loading());
        scene.Add(new StartAction(title.Show));
    }
}
