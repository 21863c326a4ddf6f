using Game.Battle.Entities;
using Game.Battle.Lanes;
using Game.Bots.Simulation;
using Tarnis.Bot.V3;

namespace Workbench.Bench;

/// <summary>The planners' figures, for more than any stage holds: 20 buildings, half of them the bot's, and 10 groups in flight.</summary>
internal static class PlannerBench
{
    private const int Buildings = 20;
    private const PlayerType Bot = PlayerType.Second;

    public static void Run()
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Preferences = Saves.At(level: 19) });
        var buildings = SetUpPosition(game);
        var snapshot = TakeSnapshot();
        Figures.Print("plan_groups", snapshot.State.Groups.ToArray().Count(group => group.Amount > 0));
        Figures.Print("plan_candidates", Plan(clashes: false).Length);
        Measure("plan_ms", () => Plan(clashes: false));
        Measure("plan_clashes_ms", () => Plan(clashes: true));

        // The main thread also ranks the scores and turns the best into a decision.
        var scored = Plan(clashes: false);
        Measure("snapshot_ms", () =>
        {
            var taken = TakeSnapshot();
            taken.ConvertToDecision(new CalculationV3(taken, new BotPresetV3("bench")).Choose(scored, game.Runtime.Random).Command);
        });

        Snapshot TakeSnapshot() => Snapshot.Take(Bot, buildings, game.Runtime.Clock.Now);

        ScoredCommand[] Plan(bool clashes) =>
            new CalculationV3(snapshot, new BotPresetV3("bench", isConsiderGroupToGroupIntersection: clashes)).ScoreCommands();
    }

    private static void Measure(string name, Action work)
    {
        Figures.WarmUp(work);
        Figures.Print(name, Figures.Median(Enumerable.Range(0, 11).Select(_ => Figures.Milliseconds(work))));
    }

    /// <summary>Joins neighbouring buildings across the stages of the island in the menu; five of each side send at the other.</summary>
    private static Building[] SetUpPosition(HeadlessGame game)
    {
        Building[] buildings = [.. game.Level.Stages.SelectMany(stage => stage.Buildings).Take(Buildings)];
        foreach (var (index, building) in buildings.Index())
        {
            building.Get<PathHolder>().GeneratePathCache(buildings);
            building.SetStartOwner(index % 2 == 0 ? Bot : PlayerType.First);
            building.Get<Population>().SetStartAmount(20 + index);
        }

        for (var source = 0; source < Buildings / 2; source++)
        {
            buildings[source].SendTo(buildings[source + 5]);
        }

        game.Run(0.8);
        return buildings;
    }
}
