using Scenes.Services;

namespace Scenes;

/// <summary>The scene that the game is played in. Components run in the order in which they are added here.</summary>
public static class MainScene
{
    public static void Assemble(Scene scene, GameLaunch launch)
    {
        PublisherServices.AddToMain(scene, launch.Kit);
        scene.Add(new WorldCamera(Colors.Sea));
    }
}
