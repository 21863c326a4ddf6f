/*
 * Waits up to 60 seconds for a bot's planned send to be drawn, then photographs it 0.35 seconds
 * later, with the gizmos switched off.
 */
using Game.Bots.Debug;

namespace Workbench.Shots;

internal static class BotsTour
{
    public static void Take(Album album)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { IsDebug = true, Preferences = Saves.At(level: 1, stage: 0) });
        game.Runtime.ShowGizmos = false;
        game.StartMatch();
        game.RunUntil(() => game.Runtime.Scenes.FindAll<VisualSegment>().Any(), "a planned send", seconds: 60);
        game.Run(0.35);
        album.Snap(game, "planner");
    }
}
