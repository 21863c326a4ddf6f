namespace Engine.UI;

/// <summary>A state of the screens: the views that are up, and the events that lead elsewhere.</summary>
public sealed class ScreenNode(string name, ScreenView[] views)
{
    public string Name { get; } = name;

    internal ScreenView[] Views { get; } = views;

    internal Dictionary<string, string> Exits { get; } = [];

    public ScreenNode On(string gameEvent, string nextNode)
    {
        Exits.Add(gameEvent, nextNode);
        return this;
    }
}

/// <summary>
/// Moves between screens on named events, beginning at the first node added. The listener hears an event before the screens move,
/// so that a screen opens on the state that the event brought about. One sent meanwhile waits its turn.
/// </summary>
public sealed class ScreenGraph : Component
{
    private readonly List<ScreenNode> _nodes = [];
    private readonly Queue<string> _events = new();
    private bool _isSending;

    public event Action<string>? EventSent;

    public ScreenNode? ActiveNode { get; private set; }

    public ScreenNode AddNode(string name, params ScreenView[] views)
    {
        _nodes.Add(new ScreenNode(name, views));
        return _nodes[^1];
    }

    public ScreenNode? FindNode(string name) => _nodes.Find(node => node.Name == name);

    public void Send(string gameEvent)
    {
        _events.Enqueue(gameEvent);
        if (_isSending)
        {
            return;
        }

        _isSending = true;
        while (_events.TryDequeue(out var next))
        {
            Guard.Run(next, name => EventSent?.Invoke(name));
            Guard.Run(next, Follow);
        }

        _isSending = false;
    }

    public void GoTo(ScreenNode node)
    {
        var leaving = ActiveNode?.Views.Except(node.Views) ?? [];
        ActiveNode = node;
        foreach (var view in leaving)
        {
            view.Hide();
        }

        foreach (var view in node.Views)
        {
            view.Show();
        }
    }

    protected override void OnStart() => GoTo(ActiveNode ?? _nodes[0]);

    private void Follow(string gameEvent)
    {
        if ((ActiveNode ?? _nodes[0]).Exits.TryGetValue(gameEvent, out var next))
        {
            GoTo(FindNode(next) ?? throw new InvalidOperationException($"'{gameEvent}' leads to '{next}', which is no node of the graph."));
        }
    }
}
