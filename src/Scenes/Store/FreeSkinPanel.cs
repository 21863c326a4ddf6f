/*
 * Builds a strip with two draws that share one place, and connects it to the store and to
 * NewGetSkin. The numbered tabs choose a draw through Show, which tells the panel its index and
 * recolours the tabs. One detail line serves both draws: it carries the offer until a draw reports
 * its result.
 */
using Game.Meta.Store;

namespace Scenes.Store;

/// <summary>The store's strip with the two daily draws.</summary>
public static class FreeSkinPanel
{
    private const string Offer = "Win up to 2 skins of this page";

    public static void Add(Kit kit, SceneObject sheet, Box box, UIStore store)
    {
        var strip = Kit.Plate(sheet, "FreeSkins", box, Colors.Sand, 16).Object;
        kit.Text(strip, "Title", new Box(16, 10, 230, 22), "DAILY DRAW", 17, Colors.Ink, TextAlign.Left);
        var detail = kit.Paragraph(strip, "Detail", new Box(16, 32, 232, 20), Offer, 14, Colors.Slate, TextAlign.Left);
        ThemedButton[] tabs = [Tab(0), Tab(1)];
        FreeSkinSlot[] slots = [Slot(0), Slot(1)];
        var panel = strip.Add(new NewGetSkin(store, slots[0], slots[1]));

        for (var index = 0; index < slots.Length; index++)
        {
            // A for loop has a single variable for all its rounds. Without this copy both handlers
            // would see its final value, 2, which is past the end of the tabs.
            var slot = index;
            tabs[slot].Control.Clicked += () => Show(slot);

            // A locked skin that stayed picked would ask for its own video on top of this one.
            slots[slot].Button.Get<Button>().Clicked += store.PickCurrent;
            slots[slot].Button.Get<Button>().Clicked += panel.ButtonEvent;
        }

        panel.Drawn += count =>
            detail.Text = count switch { 0 => "No luck this time", 1 => "You won a skin!", _ => $"You won {count} skins!" };
        // Clears the last result once the store changes; Show does the same when a tab is picked.
        store.Updated += () => detail.Text = Offer;
        // Has to follow the creation of the tabs and the panel, both of which Show uses.
        Show(0);

        ThemedButton Tab(int slot) =>
            kit.Link(strip, $"Slot{slot + 1}", new Box(252 + 42 * slot, 13, 36, 36), $"{slot + 1}", Colors.Slate, size: 18);

        FreeSkinSlot Slot(int slot)
        {
            // In a strip 492 wide this spans 342 to 484, clear of the second tab, which ends at
            // 330. The clock and the Draw button of both slots share it.
            var place = new Box(box.Width - 150, 8, 142, 42);
            var waiting = strip.AddChild($"Waiting{slot + 1}", place);
            kit.Icon(waiting, "clock", new Box(6, 13, 20, 20), Colors.Slate);
            var time = kit.Text(waiting, "Time", new Box(32, 2, 104, 42), "ONCE A DAY", 15, Colors.Slate, TextAlign.Left);
            var draw = kit.Button(strip, $"Draw{slot + 1}", place, $"{Kit.Video} DRAW", Colors.Gold, size: 19);
            return new FreeSkinSlot(draw.Object, waiting, time);
        }

        void Show(int shown)
        {
            panel.SetIndex(shown);
            detail.Text = Offer;
            foreach (var (slot, tab) in tabs.Index())
            {
                (tab.Back.Color, tab.Caption.Color) = slot == shown ? (Colors.Ink, Colors.Paper) : (Colors.Paper, Colors.Slate);
            }
        }
    }
}
