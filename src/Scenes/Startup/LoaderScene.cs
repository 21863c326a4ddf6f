/*
 * Assembles the loading scene from the title card, a progress bar, a version label and the
 * publisher's services, then gives the visible parts to GameLoader.
 */
using Game.Battle.Level;
using Scenes.Services;

namespace Scenes.Startup;

/// <summary>The title with a progress bar. It stays loaded, hidden, beside the main scene.</summary>
internal static class LoaderScene
{
    public static void Assemble(Scene scene, GameLaunch launch)
    {
        var view = TitleCard.Build(scene, "Loader", launch.Kit, startsShown: true);
        var bar = Kit.Meter(view.Object, "Bar", Box.Centered(view.Object, 720, 280, 16), Colors.Deep, Colors.Gold);
        var version = launch.Kit.Paragraph(view.Object, "Version", Box.Centered(view.Object, 900, 200, 24), "", 15, Colors.Slate);
        PublisherServices.AddToLoader(scene, view.Object, launch.Kit);

        var loader = scene.Add(new GameLoader([view], bar, version, view.Object.Parent!));
        // Deferred to a start action, so loading begins after assembly. The bar is reset first,
        // before loading can report progress.
        scene.Add(new StartAction(() =>
        {
            loader.ResetBar();
            loader.StartSceneLoading();
        }));
    }
}
