/*
 * Builds the placeholders' screens out of panels, labels and buttons in one palette. Layer makes a
 * root, Plate puts a coloured panel on it, and the text and button helpers fill the plate. Each
 * helper adds a named child in a given box, so callers nest pieces by passing on the object they
 * got back.
 */
namespace Publisher.Screens;

/// <summary>The few colours and pieces with which the placeholders match the game, whose theme they cannot see.</summary>
internal static class Look
{
    /// <summary>
    /// The three orders rank strips, cards and toasts against one another. The steps of ten leave
    /// room for a layer in between.
    /// </summary>
    public const int StripLayer = 1000;
    public const int CardLayer = 1010;
    public const int ToastLayer = 1020;

    /// <summary>A radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = float.MaxValue;

    public static readonly Color Sea = Color.Rgb(0x10303F);
    public static readonly Color Shoal = Color.Rgb(0x1F5260);
    public static readonly Color Shade = Color.Rgb(0x0A1E28).WithAlpha(0.92f);
    public static readonly Color Paper = Color.Rgb(0xFBF6EA);
    public static readonly Color Sand = Color.Rgb(0xE9E1CC);
    public static readonly Color Ink = Color.Rgb(0x16262E);
    public static readonly Color Slate = Color.Rgb(0x5C7079);
    public static readonly Color Go = Color.Rgb(0x2FB67C);
    public static readonly Color Gold = Color.Rgb(0xFFC53D);

    /// <summary>A layer that lasts for the run.</summary>
    public static SceneObject Layer(string name, int order) => Runtime.Current.Scenes.Lasting.Add(ScreenLayer.Create(name, order));

    /// <summary>
    /// Returns the new object and not its panel, so that it can be the parent of further pieces.
    /// </summary>
    public static SceneObject Plate(SceneObject parent, string name, Box box, Color color, float radius = Round, float lip = 0) =>
        parent.AddChild(name, box).Add(new Panel(color, radius) { Lip = lip }).Object;

    public static Label Text(SceneObject parent, string name, Box box, string text, float size, Color color) =>
        parent.AddChild(name, box).Add(new Label(text, new TextStyle(size)) { Color = color });

    /// <summary>
    /// Unlike Text, this wraps and takes the text literally, which suits sentences and text handed
    /// in by the game, as in a toast.
    /// </summary>
    public static Label Paragraph(SceneObject parent, string name, Box box, string text, float size, Color color) => parent
        .AddChild(name, box)
        .Add(new Label(text, new TextStyle(size, FontWeight.SemiBold) { Wraps = true, IsLiteral = true }) { Color = color });

    public static void Button(SceneObject parent, string name, Box box, string caption, Action clicked)
    {
        // The caption goes on the face, not on the button, so that it belongs to what
        // PressFeedback acts on.
        var face = Pressable(parent, name, box, new Panel(Go, radius: 18) { Lip = 6 }, clicked);
        Text(face, "Caption", Box.Filling(face), caption, 26, Color.White);
    }

    public static void Link(SceneObject parent, string name, Box box, string caption, Action clicked, float size = 21)
    {
        var face = Pressable(parent, name, box, new Panel(Color.Clear), clicked);
        Paragraph(face, "Caption", Box.Filling(face), caption, size, Slate);
    }

    /// <summary>
    /// Makes two objects of the same size: the outer one takes the click, the inner face carries
    /// the look. PressFeedback is given only the face, so the clickable object is not the one it
    /// works on. Callers hang their caption on the returned face.
    /// </summary>
    private static SceneObject Pressable(SceneObject parent, string name, Box box, Panel back, Action clicked)
    {
        var button = parent.AddChild(name, box);
        var face = button.AddChild("Face", Box.Filling(button));
        face.Add(back);
        button.Add(new Button(clicked));
        button.Add(new PressFeedback(face));
        return face;
    }
}
