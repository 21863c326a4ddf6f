/*
 * Builds a CalculationV4 for each snapshot from the preset, the bot's advantage share and an
 * optional debug view. SetPreset and OnCreate must both have run before CreateCalculation, which
 * reads what they store. The share is passed by value, so a calculation keeps the one it started
 * with.
 */
using Game.Bots.Core;
using Game.Bots.Debug;
using Game.Bots.Simulation;

namespace Tarnis.Bot.V4;

/// <summary>The planner that decides while its bot has a <see cref="BotPresetV4"/>.</summary>
public sealed class BotCalculationLogicV4(bool isDebugEnabled = false) : BotCalculationLogic(isDebugEnabled)
{
    private BotPresetV4? _preset;
    private BotV3 _bot = null!;

    public BotPresetV4 Preset => _preset ?? throw new InvalidOperationException($"The V4 planner of '{Object}' has no preset.");

    public void SetPreset(BotPresetV4 preset) => _preset = preset;

    protected override void OnCreate()
    {
        base.OnCreate();
        _bot = Get<BotV3>();
    }

    protected override BotDebugger? FindDebugger() => Object.Find<BotV4Debugger>();

    protected override Calculation CreateCalculation(Snapshot snapshot, BotDebugger? debugger) =>
        new CalculationV4(snapshot, Preset, _bot.AdvantagePercent, debugger);
}
