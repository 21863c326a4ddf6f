namespace Engine.UI;

/// <summary>
/// One choice among several, named by <paramref name="caption"/>. A click opens a copy of <paramref name="listTemplate"/> below it,
/// in front of the rest of its layer; the list's rows call <see cref="Choose"/>, and a click anywhere else closes it.
/// </summary>
public sealed class Dropdown(Label caption, Func<Dropdown, SceneObject> listTemplate) : Control
{
    private const float Gap = 4;

    private SceneObject? _popup;

    public Action<int>? ValueChanged { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>The index of the chosen option, kept within them. A change raises <see cref="ValueChanged"/>, whoever makes it.</summary>
    public int Value
    {
        get;
        set
        {
            var index = Math.Max(0, Math.Min(Options.Count - 1, value));
            if (field != index)
            {
                field = index;
                ShowChoice();
                ValueChanged?.Invoke(index);
            }
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    protected internal override void OnRelease(bool isClick)
    {
        if (isClick)
        {
            Open();
        }
    }

    protected override void OnDisable() => Close();

    private void ShowChoice() => caption.Text = Value < Options.Count ? Options[Value] : "";

    private void Open()
    {
        var layer = GetInParents<ScreenLayer>().Object;
        _popup = layer.AddChild("Popup", Box.Filling(layer));
        _popup.Add(new Button(Close));

        var list = _popup.AddChild(listTemplate(this));
        var foot = Vector2.Transform(Object.Bounds.Center with { Y = Object.Bounds.Y - Gap }, Object.Matrix);
        list.Position = new Vector3(foot.X, Math.Max(foot.Y - list.Bounds.Max.Y, -list.Bounds.Y), 0);
    }

    private void Close()
    {
        _popup?.Destroy();
        _popup = null;
    }
}
