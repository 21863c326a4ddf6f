/*
 * Builds the bots under one manager object, with a child for each owner that carries both planner
 * generations and the debugger of each.
 */
using Game.Battle.Entities;
using Game.Bots.Core;
using Game.Bots.Debug;
using Tarnis.Bot.V3;
using Tarnis.Bot.V4;

namespace Scenes.Bots;

/// <summary>The main scene's seven bots under their manager. A debug run shows how the leading one plans.</summary>
public static class BotRoster
{
    public static void AddTo(Scene scene, GameLaunch launch)
    {
        var presets = launch.Content.Bots;
        // These are factories, so one set serves the whole roster: a call to a template makes a
        // new object.
        var views = PlannerViews.Create(launch.Kit);
        var manager = scene.Add(new BotInitializator(presets.Main, presets.Legacy, presets.Start)).Object;
        // Both ends are included, and the step relies on PlayerType's values following one
        // another.
        for (var owner = PlayerType.Second; owner <= PlayerType.Eighth; owner++)
        {
            var bot = manager.AddChild($"Bot {owner}");
            bot.Add(new BotV3(owner));
            bot.Add(new BotCalculationLogicV3());
            bot.Add(new BotCalculationLogicV4());
            bot.Add(new BotV3Debugger(views));
            bot.Add(new BotV4Debugger(views));
            if (launch.IsDebug && owner == PlayerType.Second)
            {
                bot.Add(new PlannerWatch());
            }
        }
    }
}
