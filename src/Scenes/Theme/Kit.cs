using Game.Meta.Widgets;

namespace Scenes.Theme;

/// <summary>The pieces that every screen is made of. Each adds itself to a parent, in a box, and returns what is needed of it.</summary>
public sealed class Kit(Art art)
{
    /// <summary>Inline pictures for any text of the kit.</summary>
    public const string Coin = "<sprite=0>", Video = "<sprite=1>";

    private const float CardRadius = 22;
    private const float ButtonRadius = 18;
    private const float ButtonLip = 6;

    private readonly Sprite[] _inlineSprites = [art["coin"], art["video"]];

    public Art Art { get; } = art;

    /// <summary>A view over the whole screen that lets the pointer through wherever it has no control.</summary>
    public static ScreenView Screen(SceneObject layer, string name, bool startsShown = false) =>
        layer.AddChild(name, Box.Filling(layer)).Add(new ScreenView(startsShown));

    /// <summary>A view that covers the screen with a colour and keeps the pointer from everything behind it.</summary>
    public static ScreenView Cover(SceneObject layer, string name, Color color, bool startsShown = false)
    {
        var view = Screen(layer, name, startsShown);
        view.Object.BlocksPointer = true;
        view.Object.Add(new Panel(color));
        return view;
    }

    /// <summary>A paper card that springs up in the middle of a view as it is shown.</summary>
    public static SceneObject Card(ScreenView view, float top, float height, float width = 420)
    {
        var card = view.Object.AddChild("Card", Box.Centered(view.Object, top, width, height));
        card.Add(new Panel(Colors.Paper, CardRadius) { Lip = ButtonLip });
        view.Animate += presence => card.LocalScale = new Vector3(float.Lerp(0.85f, 1, Ease.OutBack.At(presence)));
        return card;
    }

    /// <summary>A flat shape with round corners; with no radius given, a pill.</summary>
    public static Panel Plate(SceneObject parent, string name, Box box, Color color, float radius = float.MaxValue) =>
        parent.AddChild(name, box).Add(new Panel(color, radius));

    /// <summary>A bar that fills from the left.</summary>
    public static Slider Meter(SceneObject parent, string name, Box box, Color track, Color fill)
    {
        var bar = Plate(parent, name, box, track).Object;
        var filled = bar.AddChild("Fill");
        filled.Pivot = new Vector2(0, 0.5f);
        var filler = filled.Place(Box.Filling(bar)).Add(new UIImageFiller(filled.Add(new Panel(fill.WithAlpha(0), box.Height))));
        return bar.Add(new Slider { Interactable = false, ValueChanged = filler.OnValueChanged });
    }

    /// <summary>
    /// A button with nothing on it yet. Its object is free to be scaled and tweened; its looks go on <see cref="ThemedButton.Face"/>,
    /// which answers the pointer.
    /// </summary>
    public static ThemedButton BlankButton(
        SceneObject parent, string name, Box box, Color color, Action? clicked = null, float radius = ButtonRadius, float lip = ButtonLip)
    {
        var root = parent.AddChild(name, box);
        var face = root.AddChild("Face", Box.Filling(root));
        var button = new ThemedButton(root.Add(new Button(clicked)), face.Add(new Panel(color, radius) { Lip = lip }));
        root.Add(new PressFeedback(face));
        root.Add<Component>(lip > 0 ? new UIButtonClickSound() : new UIClickButton());
        return button;
    }

    public TextStyle Style(float size, TextAlign align = TextAlign.Center, FontWeight weight = FontWeight.Heavy) =>
        new(size, weight, align) { Sprites = _inlineSprites };

    /// <summary>One line, which shrinks if it is too long for its box.</summary>
    public Label Text(SceneObject parent, string name, Box box, string text, float size, Color color, TextAlign align = TextAlign.Center) =>
        parent.AddChild(name, box).Add(new Label(text, Style(size, align)) { Color = color });

    /// <summary>Sentences, in a lighter weight and broken into lines.</summary>
    public Label Paragraph(
        SceneObject parent, string name, Box box, string text, float size, Color color, TextAlign align = TextAlign.Center) =>
        parent.AddChild(name, box).Add(new Label(text, Style(size, align, FontWeight.SemiBold) with { Wraps = true }) { Color = color });

    public Image Icon(SceneObject parent, string drawing, Box box, Color? tint = null) =>
        parent.AddChild(drawing, box).Add(new Image(Art[drawing]) { Color = tint ?? Color.White });

    /// <summary>A button with a caption, which is dark on gold and the paper colours and light on any other.</summary>
    public ThemedButton Button(
        SceneObject parent, string name, Box box, string caption, Color color, Action? clicked = null, float size = 26)
    {
        var button = BlankButton(parent, name, box, color, clicked);
        var ink = color == Colors.Gold || color == Colors.Sand || color == Colors.Paper ? Colors.Ink : Color.White;
        Text(button.Face, "Caption", new Box(14, 0, box.Width - 28, box.Height), caption, size, ink);
        return button;
    }

    /// <summary>A button that is only its words, for the quiet way out of a dialog.</summary>
    public ThemedButton Link(SceneObject parent, string name, Box box, string caption, Color color, Action? clicked = null, float size = 22)
    {
        var button = BlankButton(parent, name, box, Color.Clear, clicked, lip: 0);
        Text(button.Face, "Caption", Box.Filling(button.Face), caption, size, color).Style = Style(size, weight: FontWeight.SemiBold);
        return button;
    }

    public ThemedButton RoundButton(SceneObject parent, string name, Box box, string drawing, Action? clicked = null)
    {
        var button = BlankButton(parent, name, box, Colors.Deep, clicked, radius: box.Width, lip: 0);
        Icon(button.Face, drawing, Box.Filling(button.Face, box.Width / 4), Colors.Paper);
        return button;
    }
}
