namespace Publisher.Screens;

/// <summary>A placeholder in front of the whole game. It takes all input and runs on real time; the back key closes it.</summary>
internal abstract class Card(string name, float height, bool holdsTime = false) : Component
{
    protected const float InnerWidth = 356;

    private const float Width = 420;

    private readonly ScreenView _view = new(duration: 0.15f) { UsesRealTime = true };

    public Action? Opened { get; init; }

    public Action? Closed { get; init; }

    public bool IsClosed { get; private set; }

    public void Open(SceneObject layer)
    {
        var screen = Look.Plate(layer, name, Box.Filling(layer), Look.Shade, radius: 0);
        var paper = Look.Plate(screen, "Card", Box.Centered(screen, (Viewport.Height - height) / 2, Width, height), Look.Paper, 22, lip: 6);
        var tag = Look.Plate(paper, "Tag", Box.Centered(paper, -16, 164, 32), Look.Gold);
        Look.Text(tag, "Caption", Box.Filling(tag), "PLACEHOLDER", 15, Look.Ink);
        Fill(paper);

        _view.Animate = presence => paper.LocalScale = new Vector3(float.Lerp(0.85f, 1, Ease.OutBack.At(presence)));
        screen.Add(_view).Show();
        screen.Add(new Modal(Close) { HoldsTime = holdsTime });
        screen.Add(this);
        Opened?.Invoke();
    }

    /// <summary>A card that still waits its turn is never shown.</summary>
    public void Close()
    {
        var wasOpen = _view.IsShown;
        IsClosed = true;
        if (wasOpen)
        {
            _view.Hide();
            OnClosed();
        }
    }

    protected abstract void Fill(SceneObject paper);

    protected virtual void OnClosed() => Closed?.Invoke();
}
