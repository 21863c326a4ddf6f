/*
 * Photographs the ordinary screens in two games. The first is a new player's evening, played in
 * one go: each step starts from the screen where the last one ended, so moving a step changes what
 * the later ones find. The second starts from a save with large numbers, to show how the layouts
 * hold them.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;

namespace Workbench.Shots;

/// <summary>The menu, a match with its HUD, both results and every dialog.</summary>
internal static class ScreensTour
{
    public static void Take(Album album)
    {
        TakeFirstEvening(album);
        TakeLateGame(album);
    }

    /// <summary>The longest numbers and the most opponents that the layouts have to hold.</summary>
    private static void TakeLateGame(Album album)
    {
        var save = Saves.At(level: 19, stage: 2);
        // Written after Saves.At, which had put 1 under this key.
        save.SetInt("absolute-level-num", 128);
        save.SetFloat("Currency_Soft", 123456);
        save.SetInt("player-start-population", 24);
        save.SetInt("player-spawn-level", 28);
        save.SetInt("player-offline-level", 105);
        using var game = HeadlessGame.AtMenu(new() { Preferences = save });
        game.Run(0.5);
        album.Snap(game, "late-menu");
        game.StartMatch();
        // Hands one opponent's buildings to the player before the HUD is photographed.
        Array.ForEach(game.BuildingsOf(PlayerType.Second), building => building.SetStartOwner(PlayerType.First));
        game.Run(8);
        album.Snap(game, "late-hud");
        // Declares the win directly, without fighting the match out.
        game.Find<GameCompleteHandler>().Win();
        game.Run(1.5);
        album.Snap(game, "late-victory");
    }

    private static void TakeFirstEvening(Album album)
    {
        using var game = HeadlessGame.AtMenu();
        Snap("menu-first", after: 0.5);
        game.Press("Menu/Play");
        Snap("countdown", after: 0.8);
        Snap("go", after: 1.4);
        game.RunUntil(() => game.IsShown("HandHint"), "the hand");
        Snap("hand", after: 1.2);
        game.Press("Hud/Leave");
        Snap("leave", after: 0.4);
        game.Press("LeaveQuestion/Stay");
        game.Find<GameCompleteHandler>().Win();
        Snap("victory", after: 1.2);
        game.Press("Victory/Triple");
        game.WatchVideo();
        Snap("victory-tripled", after: 1.2);
        game.Press("Victory/Continue");
        Snap("menu", after: 1.5);

        game.Press("Upgrades/StartUnits");
        game.Press("Upgrades/Growth");
        game.SkipToDefeat();
        Snap("defeat", after: 1);
        game.LeaveResult();
        Snap("menu-offer", after: 1.5);
        game.Press("Menu/OpenSettings");
        game.Press("Settings/Music");
        Snap("settings", after: 0.5);

        // The same player comes back after 5 hours, 3 minutes and 9 seconds away, which brings up
        // the welcome with its offer to multiply.
        game.Restart(away: new TimeSpan(5, 3, 9));
        game.ReachMenu();
        Snap("welcome-back", after: 1.4);
        game.Press("WelcomeBack/Multiply");
        game.WatchVideo();
        Snap("welcome-back-multiplied", after: 1.2);
        game.Press("WelcomeBack/Continue");

        // Wins matches until the game asks for a rating, so the tour needs no knowledge of when
        // that is. Only the question's appearance ends the loop.
        while (!game.IsShown("RateQuestion"))
        {
            game.SkipToVictory();
            game.LeaveResult();
        }

        Snap("rate", after: 0.5);
        // Counted from 0, so this is the fourth star.
        game.Tap(HeadlessGame.MiddleOf(game.Objects("RateQuestion/Stars/star").ElementAt(3)));
        Snap("rate-four-stars", after: 0.2);
        game.StartMatch();
        Snap("hud", after: 12);

        // The wait comes before the picture and counts from the last action, which lets each
        // caller pick its moment in an animation.
        void Snap(string name, double after)
        {
            game.Run(after);
            album.Snap(game, name);
        }
    }
}
