namespace Game.Battle.Events;

/// <summary>
/// The game's side of the named events. A raised event goes to the screen graph, and reaches the handlers only when the scene
/// hands the graph's events back to <see cref="OnEventCame"/>; so they hear the screens and the game alike.
/// </summary>
public sealed class EventUIDispatcher(ScreenGraph graphController) : Component
{
    private readonly ScreenGraph _graphController = graphController;
    private readonly Dictionary<string, Action> _handlers = [];

    /// <summary>Handlers run in the order in which they were added, and stay as long as the scene.</summary>
    public void AddHandler(string eventString, Action handler) =>
        _handlers[eventString] = _handlers.GetValueOrDefault(eventString) + handler;

    public void Raise(string eventString) => _graphController.Send(eventString);

    public void OnEventCame(string eventString) => _handlers.GetValueOrDefault(eventString)?.Invoke();

    public void GoToNode(string nodeName)
    {
        if (_graphController.FindNode(nodeName) is { } node && node != _graphController.ActiveNode)
        {
            _graphController.GoTo(node);
        }
    }
}
