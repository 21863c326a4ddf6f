using Game.Bots.Debug;

namespace Tarnis.Bot.V4;

/// <summary>The debug view of the V4 planner on the same object.</summary>
public sealed class BotV4Debugger(BotDebugger.Templates templates) : BotDebugger(templates)
{
    protected override int FightersInSegment => BotPresetV4.FightersInSegment;
}
