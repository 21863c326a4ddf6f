using Scenes.Battle;
using Scenes.Bots;
using Scenes.Debug;
using Scenes.Meta;
using Scenes.Screens;
using Scenes.Services;

namespace Scenes;

/// <summary>The scene that the game is played in. Components run in the order in which they are added here.</summary>
public static class MainScene
{
    public static void Assemble(Scene scene, GameLaunch launch)
    {
        PublisherServices.AddToMain(scene, launch.Kit);
        var graph = BattleSetup.AddTo(scene, launch);
        EconomySetup.AddTo(scene, launch);
        BotRoster.AddTo(scene, launch);
        GameScreens.Assemble(scene, launch, graph);
        if (launch.IsDebug)
        {
            DebugLayer.AddToMain(scene, launch.Kit);
        }
    }
}
