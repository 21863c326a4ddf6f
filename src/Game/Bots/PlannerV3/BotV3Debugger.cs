using Game.Bots.Debug;

namespace Tarnis.Bot.V3;

/// <summary>The debug view of the V3 planner on the same object.</summary>
public sealed class BotV3Debugger(BotDebugger.Templates templates) : BotDebugger(templates)
{
    private BotCalculationLogicV3 _logic = null!;

    protected override int FightersInSegment => _logic.Preset.FightersInSegment;

    protected override void OnCreate() => _logic = Get<BotCalculationLogicV3>();
}
