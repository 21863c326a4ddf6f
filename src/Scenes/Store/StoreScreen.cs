/*
 * Assembles the store and connects its parts around one UIStore. Add builds the preview, the tabs
 * and the tile grid, then creates the store, because the daily draw, the checkout and the visit
 * all need it. AddTab makes one page button, and AddCheckout stacks the ways to pay in a single
 * place. Opening the view begins a StoreVisit, and the back button ends it.
 */
using Game.Meta.Skins;
using Game.Meta.Store;
using Scenes.Screens;
using Tarnis.SkinSystem;

namespace Scenes.Store;

/// <summary>The store: the preview on the sea, and under it a sheet with the pages, the daily draw and the ways to pay.</summary>
public static class StoreScreen
{
    private const float SheetTop = 284;
    private const float Margin = 24;
    private const float Width = 492;

    /// <summary>
    /// The order here sets the order of both the tabs and the filters, so position n in one matches
    /// position n in the other.
    /// </summary>
    private static readonly (string Name, string Group)[] Pages =
        [("Buildings", SkinManager.BuildingGroup), ("Fighters", SkinManager.FighterGroup), ("Colours", SkinManager.ColorGroup)];

    public static ScreenView Add(Scene scene, SceneObject layer, Kit kit, ScreenGraph graph)
    {
        var view = Kit.Cover(layer, "Store", Colors.Sea);
        var screen = view.Object;
        var back = kit.RoundButton(screen, "Back", new Box(Margin, 24, 46, 46), "back", () => graph.Send(ScreenEvents.CloseStore));
        kit.Text(screen, "Title", Box.Centered(screen, 24, 200, 46), "STORE", 30, Colors.Paper);
        CurrencyPill.Coins(kit, screen);
        scene.Services.Bind(PreviewIsland.Add(kit, screen, top: 77));

        // The sheet runs off the screen, so that only its upper corners are round.
        var sheet = Kit.Plate(view.SlidingLayer("Slide", rise: -80), "Sheet", new Box(0, SheetTop, 540, 720), Colors.Paper, 26).Object;
        var tabs = Pages.Select((page, index) => AddTab(kit, sheet, page.Name, index)).ToArray();
        var grid = sheet.AddChild("Tiles", new Box(Margin, 78, Width, 386));
        // Four tiles of 115 leave 492 - 460 = 32 units, or about 10.7 for each of the three gaps.
        // Three rows of 122 with two gaps of 10 fill the height of 386 exactly.
        grid.Add(new GridLayout(columns: 4, SkinTile.Size, new Vector2((Width - 4 * SkinTile.Size.X) / 3, 10)));
        var earn = kit.Button(sheet, "AddCoins", new Box(336, 584, 180, 60), "", Colors.Gold, size: 24);
        kit.Icon(earn.Face, "video", new Box(18, 15, 30, 30), Colors.Ink);
        earn.Caption.Object.Place(new Box(52, 0, 118, 60));

        Filter[] filters = [.. Pages.Select(page => new Filter(Groups: [page.Group]))];
        // The store receives a way to make tiles, not finished ones, and creates them itself.
        var store = sheet.Add(new UIStore(tabs, grid, filters, () => SkinTile.Create(kit), fillingDelay: 0.025f, earn.Caption));
        earn.Control.Clicked += store.OnAddSoftClicked;
        FreeSkinPanel.Add(kit, sheet, new Box(Margin, 508, Width, 62), store);
        AddCheckout(kit, sheet, new Box(Margin, 584, 300, 60), store);

        var visit = screen.Add(new StoreVisit(store));
        view.ShowStarted += visit.Begin;
        // Added to the handler given at creation, which sends CloseStore to the graph.
        back.Control.Clicked += visit.End;
        back.AnswersBackKeyIn(view);
        return view;
    }

    private static UIPageButton AddTab(Kit kit, SceneObject sheet, string name, int index)
    {
        // Tabs start at 24, 192 and 360. The last ends at 516, level with the right edge of the
        // tiles.
        var button = Kit.BlankButton(sheet, name, new Box(Margin + 168 * index, 20, 156, 44), Colors.Sand, radius: 14, lip: 0);
        var caption = kit.Text(button.Face, "Caption", Box.Filling(button.Face), name.ToUpperInvariant(), 17, Colors.Slate);
        // Hangs 5 units over the button's top and right edges: 142 + 19 is 161 on a width of 156.
        var alert = Kit.Plate(button.Face, "Alert", new Box(142, -5, 19, 19), Colors.Paper).Object;
        Kit.Plate(alert, "Dot", Box.Filling(alert, 3), Colors.Alert);
        var tab = button.Face.Add(new UIPageButton(alert, index, Colors.Ink, Colors.Sand));
        // Keeps the caption readable as the tab's back changes between Ink and Sand.
        tab.SelectionChanged += isSelected => caption.Color = isSelected ? Colors.Paper : Colors.Slate;
        button.Control.Clicked += tab.OnButtonClick;
        return tab;
    }

    /// <summary>
    /// The plate, Buy and BuyByVideo overlap in the given box, so StoreCheckout receives all of
    /// them to choose from. The hint ignores the box and has a fixed line above the daily draw.
    /// </summary>
    private static void AddCheckout(Kit kit, SceneObject sheet, Box box, UIStore store)
    {
        var hint = kit.Paragraph(sheet, "Hint", new Box(Margin, 472, Width, 28), "", 15, Colors.Slate);
        var plate = Kit.Plate(sheet, "InUse", box with { Height = box.Height + 6 }, Colors.Sand, 18).Object;
        var worn = kit.Text(plate, "Caption", Box.Filling(plate, 14), "", 22, Colors.Slate);
        var buy = kit.Button(sheet, "Buy", box, "", Colors.Go, store.OnBuyButtonClick, size: 24);
        var byVideo = kit.Button(sheet, "BuyByVideo", box, $"{Kit.Video} BUY BY VIDEO", Colors.Gold, store.OnWatchAdsAndBuyButtonClick, 21);
        // Moves the caption up to the band from 7 to 35, making room for the terms beneath it.
        byVideo.Caption.Object.Place(new Box(14, 7, box.Width - 28, 28));
        var terms = kit.Paragraph(byVideo.Face, "Terms", new Box(14, 34, box.Width - 28, 20), "", 15, Colors.Ink);
        sheet.Add(new StoreCheckout(buy.Object, buy.Caption, byVideo.Object, terms, plate, worn, hint));
    }
}
