/*
 * Creates a skin's tile with the parts for the different kinds of skin, and gives them to a
 * UIStoreElement. Buildings, fighters and colours have separate groups in the same area, so one
 * template serves the three pages of the store. The tile has no parent yet; whoever calls Create
 * places it. Name, cost and lock icons are filled in when the element raises Initialized.
 */
using Game.Meta.Store;

namespace Scenes.Store;

/// <summary>The template of a skin's tile. A locked one wears a video badge, and its price is a button of its own.</summary>
public static class SkinTile
{
    /// <summary>
    /// Also the cell size of the store's grid, so a change here alters its columns and gaps.
    /// </summary>
    public static readonly Vector2 Size = new(115, 122);

    private const float Radius = 16;

    /// <param name="isPrize">Only to be looked at.</param>
    public static UIStoreElement Create(Kit kit, bool isPrize = false)
    {
        var root = new SceneObject("Tile") { Size = Size };
        var button = Kit.BlankButton(root, "Pick", Box.Filling(root), Color.White, radius: Radius, lip: 0);
        // For a prize this turns off the Pick button; the price button below is a separate
        // control.
        button.Control.Interactable = !isPrize;
        var face = button.Face;
        var name = kit.Text(face, "Name", new Box(6, 90, Size.X - 12, 24), "", 14, Colors.Slate);

        // Covers the whole face, the name included, and is added before the pictures so that they
        // stay visible above it.
        var locker = Kit.Plate(face, "Locker", Box.Filling(face), Colors.Sand, Radius).Object;
        var price = Kit.BlankButton(locker, "Price", new Box(8, 86, Size.X - 16, 29), Color.White, radius: 11, lip: 0);
        var cost = kit.Text(price.Face, "Cost", Box.Filling(price.Face, 2), "", 17, Colors.Ink);
        var gift = kit.Icon(locker, "gift", new Box(6, 5, 22, 22)).Object;
        var padlock = kit.Icon(locker, "lock", new Box(7, 7, 18, 18), Colors.Slate).Object;
        var badge = Kit.Plate(locker, "Video", new Box(Size.X - 31, 5, 26, 22), Colors.Gold, 8).Object;
        kit.Icon(badge, "play", Box.Filling(badge, 6), Colors.Ink);

        var building = face.AddChild("Building", new Box(27, 21, 61, 61)).Add(new Image(null));
        var fighterGroup = face.AddChild("Fighters", Box.Filling(face));
        Image[] fighters = [Fighter(41, 16), Fighter(21, 48), Fighter(61, 48)];
        var colorGroup = face.AddChild("Colours", Box.Filling(face));
        // Three squares around one centre, each 10 further in: 28 + 59 / 2, 38 + 39 / 2 and 48 +
        // 19 / 2 all give 57.5, half the tile's width.
        Graphic[] swatches = [Swatch(28, 22, 59), Swatch(38, 32, 39), Swatch(48, 42, 19)];

        // The negative inset widens the frame by 2 on each side, and the radius grows by the same
        // 2 to keep the corners parallel.
        var selection = face.AddChild("Selection", Box.Filling(face, -2)).Add(new Panel(Colors.Accent, Radius + 2) { Border = 4 });
        var worn = Kit.Plate(face, "Worn", new Box(Size.X - 31, 6, 25, 25), Colors.Go).Object;
        kit.Icon(worn, "check", Box.Filling(worn, 5));

        var tile = root.Add(
            new UIStoreElement(building, building.Object, fighters, fighterGroup, swatches, colorGroup, worn, selection, locker));
        button.Control.Clicked += tile.ButtonOnClicked;
        price.Control.Clicked += tile.OnPriceClicked;
        // Gift and padlock share a corner and are set as opposites, so one of them is active
        // whatever the skin. Each text is replaced too, so nothing remains of a skin set before.
        tile.Initialized += skin =>
        {
            root.Name = skin.Id;
            name.Text = skin.Id.ToUpperInvariant();
            cost.Text = $"{Kit.Coin} {skin.Cost}";
            (gift.Active, padlock.Active) = (skin.IsAvailable, !skin.IsAvailable);
        };
        return tile;

        Image Fighter(float left, float top) => fighterGroup.AddChild("Fighter", new Box(left, top, 33, 33)).Add(new Image(null));

        Panel Swatch(float left, float top, float size) => Kit.Plate(colorGroup, "Swatch", new Box(left, top, size, size), Color.White);
    }
}
