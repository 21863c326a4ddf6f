using Tarnis.DebugTool;

namespace Scenes.Debug;

/// <summary>
/// The bar of one placing: a plate with a list of widgets, and a handle that stays in sight when the plate has slid out.
/// The top bar hangs between the game's own top row and the menu's gift box, so that all of those can still be pressed.
/// </summary>
internal sealed class DebugBar(Kit kit, ScreenPlacing placing)
{
    private const float Padding = 5;
    private const float Spacing = 6;
    private const float HandleDepth = 34;
    private const float HandleLength = 84;
    private const float HandleGap = 4;
    private const float ArrowLength = 34;

    private bool IsVertical => placing is ScreenPlacing.Left or ScreenPlacing.Right;

    private bool IsReversed => placing is ScreenPlacing.Down or ScreenPlacing.Right;

    /// <summary>Room for four widgets in a row or two in a column: the numbers for which the snapping finds their edges.</summary>
    private Vector2 ListSize => (IsVertical ? new Vector2(1, 2) : new Vector2(4, 1)) * (DebugWidgets.Size + new Vector2(Spacing))
        - new Vector2(Spacing);

    public MainView Build(SceneObject parent, FullView panel)
    {
        var size = ListSize + new Vector2(2 * Padding);
        var depth = HandleDepth + HandleGap;
        var frame = parent.AddChild($"{placing}Bar", placing switch
        {
            ScreenPlacing.Up => Box.Centered(parent, 70, size.X, size.Y + depth),
            ScreenPlacing.Down => Box.Centered(parent, 936 - size.Y - depth, size.X, size.Y + depth),
            ScreenPlacing.Left => new Box(0, 400, size.X + depth, size.Y),
            _ => new Box(Viewport.Width - size.X - depth, 400, size.X + depth, size.Y),
        });
        frame.ClipsChildren = true;

        var offset = IsReversed ? depth : 0;
        var root = frame.AddChild("View", new Box(IsVertical ? offset : 0, IsVertical ? 0 : offset, size.X, size.Y));
        var plate = Kit.Plate(root, "Plate", Box.Filling(root), Colors.Deep, 14).Object;
        plate.BlocksPointer = true;
        plate.Add(new DragHandler());
        if (IsVertical)
        {
            // An upright view slides against the flick that hides it, unless it stands in a mirror. The plate mirrors itself back.
            root.LocalScale = plate.LocalScale = new Vector3(-1, 1, 1);
        }

        var (list, content) = DebugControls.CellList(
            plate,
            Box.Filling(plate, Padding),
            IsVertical ? new Box(size.X - 4, 14, 3, size.Y - 28) : new Box(14, size.Y - 4, size.X - 28, 3),
            DebugWidgets.Size,
            Spacing,
            columns: IsVertical ? 1 : int.MaxValue,
            Colors.Mist);
        list.Object.Add(new ScrollRectSnapping());
        AddHandle(plate);
        return root.Add(new MainView(content, IsVertical ? OrientationMode.Vert : OrientationMode.Hor, panel, IsReversed, list));
    }

    private void AddHandle(SceneObject plate)
    {
        var across = IsReversed ? -HandleGap - HandleDepth : (IsVertical ? plate.Size.X : plate.Size.Y) + HandleGap;
        var handle = Kit.Plate(plate, "Handle", Oriented(0, across, HandleLength), Colors.Deep).Object;

        var mode = handle.AddChild("Mode", Oriented(0, 0, HandleLength - ArrowLength));
        mode.Add(new SwitchScreenModeButton());
        mode.Add(new PressFeedback(kit.Icon(mode, "gear", Box.Filling(mode, 6), Colors.Gold).Object));

        var arrow = Kit.BlankButton(handle, "Slide", Oriented(HandleLength - ArrowLength - 4, 0, ArrowLength), Color.Clear, lip: 0);
        var chevron = kit.Icon(arrow.Face, "chevron", Box.Filling(arrow.Face, 10), Colors.Mist).Object;
        var outward = placing switch { ScreenPlacing.Up => 180, ScreenPlacing.Down => 0, ScreenPlacing.Left => -90, _ => 90 };
        Window Window() => arrow.Control.GetInParents<Window>();
        bool IsOut() => Window().CurrentScreenMode != ScreenMode.Minimal;
        arrow.Control.Clicked = () => (IsOut() ? Window().SwitchModeDown : (Action)Window().SwitchModeUp)();
        chevron.Add(new Restyle(() => chevron.LocalAngle = outward + (IsOut() ? 180 : 0)));
    }

    /// <summary>A box as deep as the handle, placed along and across the bar.</summary>
    private Box Oriented(float along, float across, float length) =>
        IsVertical ? new Box(across, along, HandleDepth, length) : new Box(along, across, length, HandleDepth);
}
