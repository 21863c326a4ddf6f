/*
 * Assembles the check boxes, dropdowns and scrolling cell lists of the debug tool from the plates,
 * icons and texts of Kit. The methods open to other classes add their objects to a given parent,
 * attach the component that drives them and return what the caller still has to wire up. CheckBox
 * draws its tick through CheckMark, and Dropdown hands its component OptionList as the factory for
 * the list of options. No state is kept here between calls.
 */
namespace Scenes.Debug;

/// <summary>The pieces that only the debug tool's layouts need.</summary>
internal static class DebugControls
{
    private const float OptionHeight = 38;
    private const float ListPadding = 6;

    /// <summary>An empty box, and the tick to be shown in it, which is returned.</summary>
    public static SceneObject CheckMark(Kit kit, SceneObject parent, Box box, Color empty)
    {
        // Corners and margin follow the width: a box 30 wide gets a corner radius of 7.5 and a
        // margin of 6 around the icon.
        var well = Kit.Plate(parent, "Box", box, empty, box.Width / 4).Object;
        var mark = Kit.Plate(well, "Mark", Box.Filling(well), Colors.Go, box.Width / 4).Object;
        kit.Icon(mark, "check", Box.Filling(mark, box.Width / 5));
        return mark;
    }

    public static Toggle CheckBox(Kit kit, SceneObject parent, string name, Box box, string caption = "")
    {
        var root = parent.AddChild(name, box);
        var face = root.AddChild("Face", Box.Filling(root));
        // The box is centred by height: it starts at 7 in a height of 44, and at 5 in a height of
        // 40.
        var toggle = root.Add(new Toggle(CheckMark(kit, face, new Box(5, (box.Height - 30) / 2, 30, 30), Colors.Sand)));
        // Without a caption no text object is made, so a box only 40 wide never gets a text of
        // negative width.
        if (caption.Length > 0)
        {
            kit.Text(face, "Caption", new Box(46, 0, box.Width - 46, box.Height), caption, 18, Colors.Ink, TextAlign.Left);
        }

        root.Add(new PressFeedback(face));
        return toggle;
    }

    public static Dropdown Dropdown(Kit kit, SceneObject parent, string name, Box box)
    {
        var root = parent.AddChild(name, box);
        var face = Kit.Plate(root, "Face", Box.Filling(root), Colors.Sand, 12).Object;
        // Ends at box.Width - 40, which leaves 8 before the chevron.
        var caption = kit.Text(face, "Caption", new Box(16, 0, box.Width - 56, box.Height), "", 17, Colors.Ink, TextAlign.Left);
        kit.Icon(face, "chevron", new Box(box.Width - 32, box.Height / 2 - 8, 16, 16), Colors.Slate);
        // The callback reads Options and Value when it runs, so the list shows them as they are
        // then.
        var dropdown = root.Add(new Dropdown(caption, opened => OptionList(kit, opened)));
        root.Add(new PressFeedback(face));
        return dropdown;
    }

    /// <summary>A list of cells of one size, whose scroll bar lies in <paramref name="track"/>. The cells go into the content.</summary>
    public static (ScrollList List, SceneObject Content) CellList(
        SceneObject parent, Box box, Box track, Vector2 cell, float spacing, int columns, Color thumbColor)
    {
        // The longer side of the track sets the direction; a square track counts as horizontal.
        var isVertical = track.Height > track.Width;
        var viewport = parent.AddChild("List", box);
        var content = viewport.AddChild("Content");
        content.Add(new GridLayout(columns, cell, new Vector2(spacing)) { FitsCells = true });
        var thumb = Kit.Plate(parent.AddChild("ScrollBar", track), "Thumb", default, thumbColor).Object;
        // A wheel step is one cell plus one gap along the scrolling axis, such as 60 + 10 = 70 for
        // the widgets page.
        return (viewport.Add(new ScrollList(content, isVertical, wheelStep: (isVertical ? cell.Y : cell.X) + spacing, thumb)), content);
    }

    private static SceneObject OptionList(Kit kit, Dropdown dropdown)
    {
        var width = dropdown.Object.Size.X - 2 * ListPadding;
        // Five options give 5 * 38 + 12 = 202; with none, only the padding of 12 is left.
        var height = dropdown.Options.Count * OptionHeight + 2 * ListPadding;
        var list = new SceneObject("Options") { Size = new Vector2(dropdown.Object.Size.X, height) };
        list.Add(new Panel(Colors.Ink, 14));
        foreach (var (index, option) in dropdown.Options.Index())
        {
            var box = new Box(ListPadding, ListPadding + index * OptionHeight, width, OptionHeight);
            // The highlight is fixed when the row is built, so it does not follow a later change
            // of Value.
            var color = index == dropdown.Value ? Colors.Lagoon : Color.Clear;
            // The loop's index is a new variable in each pass, so each row chooses its own option.
            var row = Kit.BlankButton(list, option, box, color, () => dropdown.Choose(index), radius: 10, lip: 0);
            kit.Text(row.Face, "Caption", new Box(10, 0, width - 20, OptionHeight), option, 17, Colors.Paper, TextAlign.Left);
        }

        return list;
    }
}
