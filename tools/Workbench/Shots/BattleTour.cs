/*
 * Stages one battle by hand and photographs it at five moments, from the untouched island to a
 * tower's shot. The bots are destroyed before the match starts, so that only the orders given here
 * move anyone. Owners and populations are then set directly, and the later pictures wait for an
 * event instead of a fixed time.
 */
using Game.Battle.Entities;
using Game.Battle.Fighters;
using Game.Bots.Core;

namespace Workbench.Shots;

internal static class BattleTour
{
    public static void Take(Album album)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Preferences = Saves.At(level: 6, stage: 2, stagesWon: 20) });
        game.Run(1);
        album.Snap(game, "island");

        // The scenes are staged, so the bots sit them out.
        game.Find<BotInitializator>().Destroy();
        game.StartMatch();

        // Any order, even a tap, sends the hint's hand away.
        var home = game.Level.GetPlayerStartBuilding();
        game.Tap(game.ScreenPointOf(home));
        game.Run(0.6);
        album.Snap(game, "start");

        var tower = game.Level.CurrentStage.GetInChildren<Tower>().GetInParents<Building>();
        var rival = game.BuildingsOf(PlayerType.Second)[0];
        // Home comes first, then the two nearest neutral buildings, leaving out the tower. The
        // array is filled before owners change, and own[2] below needs both neighbours to exist.
        Building[] own = [home, .. game.BuildingsOf(PlayerType.Neutral).Where(other => other != tower).OrderBy(home.GetDistance).Take(2)];
        game.Run(2);
        foreach (var (index, building) in own.Index())
        {
            building.SetStartOwner(PlayerType.First);
            // The three buildings get 50, 35 and 20.
            building.Get<Population>().SetStartAmount(50 - 15 * index);
        }

        game.Select(own);
        game.MoveTo(game.ScreenPointOf(rival) + new Vector2(8, -8));
        game.Run(0.5);
        album.Snap(game, "aiming");

        rival.Get<Population>().SetStartAmount(40);
        game.Release();
        rival.SendTo(own[2]);
        game.RunUntil(() => game.Runtime.Scenes.FindAll<DeathEffect>().Count() >= 4, "the waves to meet");
        game.Run(0.1);
        album.Snap(game, "waves");

        var ray = tower.GetInChildren<LineRenderer>();
        game.Run(5);
        rival.Get<Population>().SetStartAmount(20);
        rival.SendTo(own[2]);
        // Catches the tower's ray while it has both ends and is still wide.
        game.RunUntil(() => ray is { Points.Count: 2, Width: > 0.29f }, "the tower to shoot");
        album.Snap(game, "tower");
    }
}
