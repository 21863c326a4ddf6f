using Game.Battle.Flow;

namespace Workbench.Shots;

/// <summary>A first evening: the menu, a match with its HUD, both results and every dialog.</summary>
internal static class ScreensTour
{
    public static void Take(Album album)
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

        game.Restart(away: new TimeSpan(5, 3, 9));
        game.ReachMenu();
        Snap("welcome-back", after: 1.4);
        game.Press("WelcomeBack/Multiply");
        game.WatchVideo();
        Snap("welcome-back-multiplied", after: 1.2);
        game.Press("WelcomeBack/Continue");

        while (!game.IsShown("RateQuestion"))
        {
            game.SkipToVictory();
            game.LeaveResult();
        }

        Snap("rate", after: 0.5);
        game.Tap(HeadlessGame.MiddleOf(game.Objects("RateQuestion/Stars/star").ElementAt(3)));
        Snap("rate-four-stars", after: 0.2);
        game.StartMatch();
        Snap("hud", after: 12);

        void Snap(string name, double after)
        {
            game.Run(after);
            album.Snap(game, name);
        }
    }
}
