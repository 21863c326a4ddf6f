using Game.Bots.Core;

namespace Game.Bots.Simulation;

/// <summary>A candidate move: the buildings <paramref name="Objects"/> send all that they hold to <paramref name="Subject"/>.</summary>
public readonly record struct Command(BuildingModel Subject, BotV3.DecisionType Type, BuildingModel[] Objects)
{
    public static Command Wait => new(default, BotV3.DecisionType.Wait, []);
}

/// <summary>A candidate with its place in the list and its score.</summary>
public readonly record struct ScoredCommand(int Index, Command Command, float Score);
