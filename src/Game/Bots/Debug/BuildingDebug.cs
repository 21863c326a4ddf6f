/*
 * Moves its object to the modelled building and writes the model's figures into a label below it.
 */
using Game.Bots.Simulation;

namespace Game.Bots.Debug;

/// <summary>Labels a building with what a planner foresees for it.</summary>
public sealed class BuildingDebug : Component
{
    public void Set(BuildingModel model)
    {
        // At or above the limit growth counts as 0, while Rate still shows the full value.
        var currentRate = model.CurrentPopulation >= model.SpawnLimit ? 0 : model.SpawnRate;
        Object.Position = model.Position;
        GetInChildren<Label>().Text = $"Owner: {model.Owner}\nAmount: {model.CurrentPopulation}\nLimit: {model.SpawnLimit}\n"
            + $"Rate: {model.SpawnRate}\nCurrentRate: {currentRate}";
    }
}
