using Game.Meta.Hud;

namespace Scenes.Screens;

/// <summary>The strip at the top of a match. Only its leave button stops the pointer.</summary>
internal static class HudScreen
{
    public static ScreenView Build(SceneObject layer, Kit kit, ScreenGraph graph)
    {
        var view = Kit.Screen(layer, "Hud");
        var top = view.SlidingLayer("Top", rise: 40);
        var leave = kit.RoundButton(top, "Leave", new Box(24, 24, 46, 46), "close", () => graph.Send(ScreenEvents.AskToLeave));
        leave.Object.Add(new LeaveControl());

        // The camera may put any province under the strip, and the words must still read.
        var plate = Kit.Plate(top, "Plate", new Box(80, 24, 436, 72), Colors.Deep.WithAlpha(0.94f), 20).Object;
        var forces = plate.AddChild("Forces", new Box(12, 12, 412, 22));
        forces.Add(new FlexRow(spacing: 3, minWidth: 8));
        forces.Add(new UIProgressBar(Segment));

        LevelLabel.Add(kit, plate, new Box(14, 41, 120, 22), 16, TextAlign.Left);
        var beaten = EnemyFlags.Add(kit, plate, new Box(176, 43, 126, 18));
        var enemies = kit.Text(plate, "Enemies", new Box(302, 41, 120, 22), "", 16, Colors.Paper, TextAlign.Right);
        plate.Add(new UIPlayersLeftBalance(beaten, enemies));
        return view;
    }

    private static UIPlayerUnitsFiller Segment()
    {
        var segment = new SceneObject("Segment");
        return segment.Add(new UIPlayerUnitsFiller(segment.Add(new Panel(Color.White, 8)), segment.Add(new LayoutElement())));
    }
}
