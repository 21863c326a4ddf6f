using Game.Meta.Widgets;

namespace Scenes.Screens;

/// <summary>A balance with its picture, for the top of a screen.</summary>
public static class CurrencyPill
{
    /// <summary>The coins, in the top right corner, where every screen has them.</summary>
    public static UICurrencyUpdater Coins(Kit kit, SceneObject screen) =>
        Add(kit, screen, "Coins", new Box(386, 24, 130, 46), "Soft", "coin");

    public static UICurrencyUpdater Rating(Kit kit, SceneObject screen) =>
        Add(kit, screen, "Rating", new Box(80, 24, 116, 46), "Rating", "rating");

    private static UICurrencyUpdater Add(Kit kit, SceneObject screen, string name, Box box, string currency, string drawing)
    {
        var pill = Kit.Plate(screen, name, box, Colors.Deep).Object;

        // Over a dialog's shade the pill itself is all but unseen.
        pill.Add(new Panel(Colors.Shelf, box.Height) { Border = 2 });
        kit.Icon(pill, drawing, new Box(9, 8, 30, 30));
        var amount = kit.Text(pill, "Amount", new Box(46, 0, box.Width - 60, box.Height), "0", 23, Colors.Paper);
        return pill.Add(new UICurrencyUpdater(
            amount, currency, scaleUp: 1.2f, useColorChanging: true, decreaseColor: Colors.Alert, increaseColor: Colors.Gold));
    }
}
