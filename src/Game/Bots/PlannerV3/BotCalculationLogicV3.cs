/*
 * Supplies the base class's calculation with the V3 preset and debug view. SetPreset must come
 * before Calculate, since Preset throws while none is set.
 */
using Game.Bots.Core;
using Game.Bots.Debug;
using Game.Bots.Simulation;

namespace Tarnis.Bot.V3;

/// <summary>The planner that decides while its bot has a <see cref="BotPresetV3"/>.</summary>
public sealed class BotCalculationLogicV3(bool isDebugEnabled = false) : BotCalculationLogic(isDebugEnabled)
{
    private BotPresetV3? _preset;

    public BotPresetV3 Preset => _preset ?? throw new InvalidOperationException($"The V3 planner of '{Object}' has no preset.");

    public void SetPreset(BotPresetV3 preset) => _preset = preset;

    protected override BotDebugger? FindDebugger() => Object.Find<BotV3Debugger>();

    /// <summary>
    /// The preset is handed over here, so a later SetPreset affects only the next calculation.
    /// </summary>
    protected override Calculation CreateCalculation(Snapshot snapshot, BotDebugger? debugger) =>
        new CalculationV3(snapshot, Preset, debugger);
}
