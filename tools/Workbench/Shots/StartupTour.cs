/*
 * Photographs the splash after two seconds, then the loader as soon as its bar has begun to fill.
 */
namespace Workbench.Shots;

internal static class StartupTour
{
    public static void Take(Album album)
    {
        using var game = new HeadlessGame();
        game.Run(2);
        album.Snap(game, "splash");
        game.RunUntil(() => game.Objects("Loader/Bar").Any(bar => bar.Get<Slider>().Value > 0), "the loader's bar");
        album.Snap(game, "loader");
    }
}
