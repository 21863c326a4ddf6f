/*
 * Makes the button, toggle and range widgets of the debug tool, and the wrapper that holds a
 * widget on the full panel. Each method builds a new object without a parent and returns its main
 * component, which has been given the texts or parts it works with. DebugLayer and DebugPanel pass
 * these methods on as factories, so each call has to yield a separate object and may not rely on
 * an earlier one.
 */
using Tarnis.DebugTool;

namespace Scenes.Debug;

/// <summary>The templates of the three widgets and of their wrapper. One look serves on the dark bar and on paper.</summary>
internal sealed class DebugWidgets(Kit kit)
{
    /// <summary>
    /// Range places its parts by fixed numbers that fit 124 by 44, so a change here means laying it
    /// out anew.
    /// </summary>
    public static readonly Vector2 Size = new(124, 44);
    public static readonly Vector2 WrapperSize = new(216, 60);

    private const float Radius = 10;
    /// <summary>
    /// A widget scaled by 1.3 takes 161.2 by 57.2, which fits to the left of the wrapper's check
    /// box at 166 and within its height of 60.
    /// </summary>
    private const float ZoomInPanel = 1.3f;

    public ButtonWidget Button()
    {
        var root = new SceneObject("Button") { Size = Size };
        // The face gives up 4 of the height to the lip set below, so that both together fill the
        // widget.
        var face = Kit.Plate(root, "Face", new Box(0, 0, Size.X, Size.Y - 4), Colors.Lagoon, Radius);
        face.Lip = 4;
        root.Add(new Button());
        root.Add(new PressFeedback(face.Object));
        return root.Add(new ButtonWidget(kit.Text(face.Object, "Caption", Box.Filling(face.Object, 8), "", 15, Color.White)));
    }

    public ToggleWidget Toggle()
    {
        var root = new SceneObject("Toggle") { Size = Size };
        var face = Kit.Plate(root, "Face", Box.Filling(root), Colors.Shoal, Radius).Object;
        var caption = kit.Text(face, "Caption", new Box(40, 0, Size.X - 48, Size.Y), "", 14, Color.White, TextAlign.Left);
        // The box is centred by height, (44 - 22) / 2 = 11, and ends at 32, 8 before the caption.
        root.Add(new Toggle(DebugControls.CheckMark(kit, face, new Box(10, 11, 22, 22), Colors.Deep)));
        root.Add(new PressFeedback(face));
        return root.Add(new ToggleWidget(caption));
    }

    public RangeWidget Range()
    {
        var root = new SceneObject("Range") { Size = Size };
        root.Add(new Panel(Colors.Shoal, Radius));
        var caption = kit.Text(root, "Caption", new Box(8, 3, 70, 14), "", 11, Color.White, TextAlign.Left);
        var value = kit.Text(root, "Value", new Box(80, 3, 36, 14), "0.00", 11, Colors.Gold, TextAlign.Right);
        var min = kit.Text(root, "Min", new Box(8, 31, 50, 11), "", 9, Colors.Mist, TextAlign.Left);
        var max = kit.Text(root, "Max", new Box(66, 31, 50, 11), "", 9, Colors.Mist, TextAlign.Right);

        // With 12 free on either side, the track's 100 fill the width of 124.
        var slider = root.AddChild("Slider", new Box(12, 12, 100, 24));
        Kit.Plate(slider, "Track", new Box(0, 10, 100, 4), Colors.Deep);
        var fill = Kit.Plate(slider, "Fill", new Box(0, 10, 0, 4), Colors.Gold).Object;
        var handle = slider.AddChild("Handle", new Box(0, 6, 12, 12));
        slider.Add(new Slider(fill, handle));
        slider.Add(new PressFeedback(Kit.Plate(handle, "Face", Box.Filling(handle), Colors.Paper).Object));

        // At either end the handle overhangs the track, and can be taken there too.
        handle.BlocksPointer = true;
        return root.Add(new RangeWidget(caption, value, min, max));
    }

    public WidgetWrapper Wrapper()
    {
        var root = new SceneObject("Wrapper") { Size = WrapperSize };
        var holder = root.AddChild("Holder", new Box(0, 0, ZoomInPanel * Size.X, WrapperSize.Y));
        holder.LocalScale = new Vector3(ZoomInPanel);
        var toggle = DebugControls.CheckBox(kit, root, "OnBar", new Box(166, 10, 40, 40));
        var wrapper = root.Add(new WidgetWrapper(holder, toggle));
        // The wrapper needs the toggle in its constructor, so the handler can be set only once
        // both exist.
        toggle.ValueChanged = wrapper.OnToggleClick;
        return wrapper;
    }
}
