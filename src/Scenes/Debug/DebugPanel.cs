/*
 * Builds the debug tool's full panel: a card with a title, a close button, four tabs and a page
 * for each tab. Build makes the card, lets AddPage create the pairs of tab and page in the order
 * of PageNames, and then passes each page by index to the method that fills it. The result is a
 * FullView on the root, which receives the wrapper factory, the content of the widget list and the
 * pages. The layer is shared with the rest of the tool: its Window is looked up there on demand,
 * and the overlay's bridge is attached to it.
 */
using Tarnis.DebugTool;

namespace Scenes.Debug;

/// <summary>The full panel: a card with a row of tabs and four pages.</summary>
internal sealed class DebugPanel(Kit kit, SceneObject layer)
{
    private const float Margin = 24;
    private const float PageWidth = 444;
    private const float PageHeight = 408;

    /// <summary>
    /// Build picks the pages by index, so a new order here needs the same change there. Each name
    /// also becomes the page's object name and the argument of its SwitchPanelButton.
    /// </summary>
    private static readonly string[] PageNames = ["Widgets", "Placing", "Overlay", "Wipe"];

    /// <summary>
    /// Looked up at each use, because DebugLayer adds the Window only after this panel is built;
    /// reading it during Build would be too early.
    /// </summary>
    private Window Window => layer.Get<Window>();

    public FullView Build(DebugWidgets widgets)
    {
        var root = layer.AddChild("DebugPanel", Box.Filling(layer));
        // The card measures 492 by 568. Pages start at 136 and are 408 high, which leaves 24 below
        // them, the same as the side margins.
        var card = root.AddChild("Card", Box.Centered(root, 196, PageWidth + 2 * Margin, PageHeight + 160));
        card.Add(new Panel(Colors.Paper, 22) { Lip = 6 });
        card.BlocksPointer = true;
        card.LocalScale = Vector3.Zero;

        // Alive before the window has read the stored placing, the placing page would store the default over it.
        card.Active = false;

        kit.Text(card, "Title", new Box(Margin, 18, 300, 44), "DEBUG", 30, Colors.Ink, TextAlign.Left);
        kit.RoundButton(card, "Close", new Box(Margin + PageWidth - 44, 18, 44, 44), "close").Object.Add(new CloseFullScreenButton());

        // ToArray makes the lazy Select run exactly once. AddPage adds objects to the card, so
        // enumerating the query again would add the tabs and pages again.
        var pages = PageNames.Select((name, index) => AddPage(card, name, index)).ToArray();
        var content = FillWidgets(pages[0].Panel);
        FillPlacing(pages[1].Panel);
        FillOverlay(pages[2].Panel);
        FillWipe(pages[3].Panel);
        // Wrapper is passed as a method, not as a finished object, so the view can make one
        // whenever it needs it.
        return root.Add(new FullView(widgets.Wrapper, content, pages));
    }

    private SubView AddPage(SceneObject card, string name, int index)
    {
        // Tabs are 105 wide with gaps of 8. The fourth ends at 24 + 3 * 113 + 105 = 468, flush
        // with the page; a fifth would run off the card.
        var tab = Kit.BlankButton(card, name + "Tab", new Box(Margin + index * 113, 76, 105, 42), Colors.Sand, radius: 14, lip: 0);
        var caption = kit.Text(tab.Face, "Caption", Box.Filling(tab.Face, 8), name.ToUpperInvariant(), 15, Colors.Slate);
        var page = card.AddChild(name, new Box(Margin, 136, PageWidth, PageHeight));
        tab.Object.Add(new SwitchPanelButton(name));
        // The colours come from page.Active and not from the tab's click, so they stay right when
        // something else switches the page.
        tab.Object.Add(new Restyle(() =>
            (tab.Back.Color, caption.Color) = page.Active ? (Colors.Ink, Colors.Paper) : (Colors.Sand, Colors.Slate)));
        return new SubView(page, tab.Control);
    }

    /// <summary>
    /// Returns the still empty content of the list, which Build hands to the FullView.
    /// </summary>
    private SceneObject FillWidgets(SceneObject page)
    {
        const string Hint = "Ticked widgets also stand on the bar.";
        kit.Paragraph(page, "Hint", new Box(0, 0, PageWidth, 24), Hint, 16, Colors.Slate, TextAlign.Left);
        var box = new Box(0, 34, PageWidth, PageHeight - 34);
        // Two columns take 2 * 216 + 10 = 442 of the 444 available. The scroll bar lies at 450 to
        // 455, outside the page but within the card's margin.
        var (list, content) = DebugControls.CellList(
            page, box, box with { Left = PageWidth + 6, Width = 5 }, DebugWidgets.WrapperSize, spacing: 10, columns: 2, Colors.Slate);
        list.Object.Add(new ScrollViewLoader());
        return content;
    }

    private void FillPlacing(SceneObject page)
    {
        const string Hint = "Tap the gear or flick the bar to slide it away. Hold the gear to open this panel.";
        kit.Paragraph(page, "Hint", new Box(0, 0, PageWidth, 44), Hint, 16, Colors.Slate, TextAlign.Left);

        var screen = Kit.Plate(page, "Screen", Box.Centered(page, 58, 300, 268), Colors.Sea, 22).Object;
        // This one list joins the four toggles; a list for each would leave them in separate
        // groups.
        var group = new List<Toggle>();
        // The four boxes form a small map of the screen with 14 around and between them: 14 + 48 +
        // 14 = 76, then 76 + 116 + 14 = 206, and 206 + 48 + 14 = 268.
        AddPlacing(ScreenPlacing.Up, "TOP", new Box(14, 14, 272, 48));
        AddPlacing(ScreenPlacing.Left, "LEFT", new Box(14, 76, 84, 116));
        AddPlacing(ScreenPlacing.Right, "RIGHT", new Box(202, 76, 84, 116));
        AddPlacing(ScreenPlacing.Down, "BOTTOM", new Box(14, 206, 272, 48));

        // The lambda must stay: passing Window.RestoreView directly would look up the Window now,
        // before it has been added.
        kit.Button(page, "Restore", Box.Centered(page, 346, 300, 54), "RESTORE DEFAULTS", Colors.Sand, () => Window.RestoreView(), 19);

        void AddPlacing(ScreenPlacing placing, string caption, Box box)
        {
            var root = screen.AddChild(placing.ToString(), box);
            var face = Kit.Plate(root, "Face", Box.Filling(root), Colors.Shoal, 12).Object;
            root.Add(new Toggle(Kit.Plate(face, "Mark", Box.Filling(face), Colors.Go, 12).Object) { Group = group });
            kit.Text(face, "Caption", Box.Filling(face, 8), caption, 17, Color.White);
            root.Add(new PressFeedback(face));
            root.Add(new PlacingSwitcherToggle(placing));
        }
    }

    private void FillOverlay(SceneObject page)
    {
        // The left edge of -5 cancels the 5 by which CheckBox insets its box, so the box lines up
        // with the captions below.
        var enable = DebugControls.CheckBox(kit, page, "Enable", new Box(-5, 0, 170, 44), "Show");
        var background = DebugControls.CheckBox(kit, page, "Background", new Box(165, 0, 190, 44), "Background");
        var icon = kit.Icon(page, "growth", new Box(PageWidth - 36, 4, 36, 36), Colors.Slate).Object;

        var fps = AddRow(0, "FrameRate", "Frame rate");
        var memory = AddRow(1, "Memory", "Memory");
        var audio = AddRow(2, "Audio", "Audio");
        var graphsPosition = AddRow(3, "GraphsPosition", "Graphs' position");
        var device = AddRow(4, "Device", "Device");
        var devicePosition = AddRow(5, "DevicePosition", "Device's position");

        // The bridge stands outside the card, for it must load the settings while the panel is closed.
        layer.Add(new TachyxBridge(useTachyx: true, fps, memory, audio, device, graphsPosition, devicePosition, enable, background, icon));

        Dropdown AddRow(int row, string name, string caption)
        {
            // Six rows end at 64 + 5 * 58 + 48 = 402, just within the page's 408, so a seventh
            // would not fit.
            var top = 64 + row * 58;
            kit.Text(page, name + "Caption", new Box(0, top, 210, 48), caption, 18, Colors.Ink, TextAlign.Left);
            return DebugControls.Dropdown(kit, page, name, new Box(224, top, 220, 48));
        }
    }

    private void FillWipe(SceneObject page)
    {
        const string Warning = "Deletes the progress, coins, skins and every setting, and quits at once.";
        kit.Icon(page, "warning", Box.Centered(page, 30, 110, 110), Colors.Alert);
        kit.Text(page, "Heading", Box.Centered(page, 160, 400, 40), "START AFRESH", 28, Colors.Ink);
        kit.Paragraph(page, "Warning", Box.Centered(page, 210, 360, 76), Warning, 18, Colors.Slate);
        // Created before the button, whose click is bound straight to this component's method.
        var wipe = page.Add(new WipeAllDataAndQuit());
        kit.Button(page, "WipeAll", Box.Centered(page, 330, 360, 66), "WIPE ALL DATA AND QUIT", Colors.Alert, wipe.OnButtonClick, 22);
    }
}
