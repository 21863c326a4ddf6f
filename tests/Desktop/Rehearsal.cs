using Game.Battle.Entities;
using Game.Battle.Flow;
using Workbench;

namespace Tests;

/// <summary>Where things will be in the real window, learnt by playing the first stage without one.</summary>
public sealed class Rehearsal
{
    public Rehearsal()
    {
        using var game = new HeadlessGame();
        Accept = Locate(game, "Consent/Accept");
        game.AcceptConsent();
        Play = Locate(game, "Menu/Play");
        game.StartMatch();
        Home = game.ScreenPointOf(game.BuildingsOf(PlayerType.First).Single());
        Targets = [.. game.Level.Buildings.Where(building => !building.IsFirstPlayer).Select(game.ScreenPointOf)];
        game.Find<GameCompleteHandler>().Win();
        Claim = Locate(game, "Victory/NoThanks");
        game.LeaveResult();
        Reward = game.Coins;
        StoreFace = Locate(game, "Menu/OpenStore") - new Vector2(0.4f * game.Objects("Menu/OpenStore").Single().Size.X, 0);
    }

    public Vector2 Accept { get; }

    public Vector2 Play { get; }

    public Vector2 Home { get; }

    public Vector2[] Targets { get; }

    public Vector2 Claim { get; }

    public float Reward { get; }

    /// <summary>Beside the caption of the store's button, which the menu has only after the first win.</summary>
    public Vector2 StoreFace { get; }

    private static Vector2 Locate(HeadlessGame game, string path)
    {
        game.RunUntil(() => game.CanPress(path), path);
        game.Run(seconds: 1);
        return HeadlessGame.MiddleOf(game.Objects(path).Single());
    }
}
