/*
 * Lays out three upgrade cards side by side and connects them to the upgrade logic. Build divides
 * the given box between the entries of Cards, and Fill puts the labels, icons and two price areas
 * on a card's face. Fill then hands these parts to a UIUpgradeElement, whose OnClick answers the
 * card's click. Level, value, gain and cost are built empty, because their text depends on the
 * state of the upgrade.
 */
using Game.Meta.Upgrades;

namespace Scenes.Screens;

/// <summary>The menu's row of three upgrade cards.</summary>
internal static class UpgradePanel
{
    private const float Gap = 12;

    /// <summary>
    /// Must stay above the two sprites: static initialisers run in textual order, and PriceBack
    /// reads this box's size.
    /// </summary>
    private static readonly Box PriceBox = new(11, 82, 134, 38);
    private static readonly Sprite Affordable = PriceBack(Colors.Go);
    private static readonly Sprite TooDear = PriceBack(Colors.Sand);

    private static readonly (UpgradeType Type, string Name, string Title, string Drawing)[] Cards =
    [
        (UpgradeType.Start, "StartUnits", "START UNITS", "units"),
        (UpgradeType.Spawn, "Growth", "GROWTH / S", "growth"),
        (UpgradeType.Offline, "Offline", "OFFLINE / H", "offline"),
    ];

    public static SceneObject Build(SceneObject parent, Kit kit, Box box)
    {
        var panel = parent.AddChild("Upgrades", box);
        // Gaps lie between cards and not at the ends. A box 492 wide gives (492 - 2 * 12) / 3 =
        // 156 per card, at x 0, 168 and 336. Fill uses fixed positions reaching x 145, so narrower
        // cards would be overrun.
        var width = (box.Width - Gap * (Cards.Length - 1)) / Cards.Length;
        foreach (var (index, (type, name, title, drawing)) in Cards.Index())
        {
            var card = Kit.BlankButton(panel, name, new Box(index * (width + Gap), 0, width, box.Height), Colors.Paper);
            Fill(card, kit, type, title, drawing);
        }

        panel.Add(new UIUpgradeElementsController());
        return panel;
    }

    private static void Fill(ThemedButton card, Kit kit, UpgradeType type, string title, string drawing)
    {
        var face = card.Face;
        kit.Text(face, "Title", new Box(12, 10, 86, 20), title, 12.5f, Colors.Slate, TextAlign.Left);
        var level = kit.Text(face, "Level", new Box(100, 10, 44, 20), "", 12.5f, Colors.Accent.Darker(0.2f), TextAlign.Right);
        kit.Icon(face, drawing, new Box(11, 42, 26, 26), Colors.Lagoon);
        var value = kit.Text(face, "Value", new Box(42, 35, 54, 40), "", 28, Colors.Ink, TextAlign.Left);
        var gain = kit.Text(face, "Gain", new Box(102, 45, 42, 22), "", 15, Colors.Go.Darker(0.2f), TextAlign.Right);

        var buy = face.AddChild("Buy", PriceBox);
        var back = buy.Add(new Image(Affordable));
        kit.Icon(buy, "coin", new Box(31, 8, 22, 22));
        var cost = kit.Text(buy, "Cost", new Box(59, 0, 66, PriceBox.Height), "", 20, Color.White, TextAlign.Left);

        // Takes the same place as Buy, so the element gets both objects and they must not show
        // together.
        var free = Kit.Plate(face, "Free", PriceBox, Colors.Gold, 12).Object;
        kit.Text(free, "Caption", Box.Filling(free), $"{Kit.Video} FREE", 19, Colors.Ink);

        var pendulum = card.Object.Add(new SimpleNotifierPendulum(new Vector3(0, 0, 1.8f), duration: 0.16f, autoStart: false));
        var element = card.Object.Add(new UIUpgradeElement(
            type, card.Control, back, Affordable, TooDear, value, level, cost, gain, buy, free, pendulum,
            textToRecolor: [cost], activeTextColor: Color.White, inactiveTextColor: Colors.Slate));
        card.Control.Clicked += element.OnClick;
    }

    /// <summary>
    /// Draws the plate as a rectangle inset by 12 with a stroke 24 wide. Half the stroke falls
    /// outside the path, which brings the shape back to the full 134 by 38.
    /// </summary>
    private static Sprite PriceBack(Color color) => new(
        "price",
        new Rect(0, 0, PriceBox.Width, PriceBox.Height),
        new SpriteLayer($"M12 12H{PriceBox.Width - 12}V{PriceBox.Height - 12}H12Z", Fill: color, Stroke: color, Width: 24));
}
