namespace Engine.Input;

/// <summary>
/// The host queues what the player does, and the game reads one frame's share of it. A frame takes events up to the first press,
/// release or key, so that the quickest click or drag is still seen step by step, each at its own place.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> _queue = new();
    private bool _isDown;
    private Key? _key;

    private enum EventKind
    {
        Move,
        Press,
        Release,
        Scroll,
        Key,
        Text,
    }

    /// <summary>The first finger, or the mouse while its button is down; null when nothing touches.</summary>
    public Finger? FirstFinger { get; internal set; }

    /// <summary>Where the mouse is, pressed or not, in screen units from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public float Scrolled { get; private set; }

    /// <summary>What was typed or pasted in this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>What an input method shows while a word is not yet chosen. The host sets it.</summary>
    public string Composition { get; set; } = "";

    /// <summary>The screen rectangle of the text field that has the keyboard; the host offers text input while there is one.</summary>
    public Rect? TextInputArea { get; set; }

    public bool WentDown(Key key) => _key == key;

    public void QueueMove(Vector2 position) => _queue.Enqueue(new Event(EventKind.Move, position));

    public void QueuePress(Vector2 position) => _queue.Enqueue(new Event(EventKind.Press, position));

    public void QueueRelease(Vector2 position) => _queue.Enqueue(new Event(EventKind.Release, position));

    public void QueueScroll(float notches) => _queue.Enqueue(new Event(EventKind.Scroll, new Vector2(0, notches)));

    public void QueueKey(Key key) => _queue.Enqueue(new Event(EventKind.Key, Key: key));

    public void QueueText(string text) => _queue.Enqueue(new Event(EventKind.Text, Text: text));

    /// <summary>Takes this frame's key and text away from whoever has not read them yet.</summary>
    internal void DropKeys() => (_key, TypedText) = (null, "");

    internal void Advance()
    {
        var wasDown = _isDown;
        (_key, Scrolled, TypedText) = (null, 0, "");
        while (_isDown == wasDown && _key is null && _queue.TryDequeue(out var next))
        {
            Apply(next);
        }

        FirstFinger = _isDown || wasDown
            ? new Finger(0, PointerPosition, WentDown: !wasDown, IsTouching: true, Released: !_isDown, IsOverUi: false)
            : null;
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case EventKind.Move:
                PointerPosition = next.Position;
                break;
            case EventKind.Press or EventKind.Release:
                (PointerPosition, _isDown) = (next.Position, next.Kind == EventKind.Press);
                break;
            case EventKind.Scroll:
                Scrolled += next.Position.Y;
                break;
            case EventKind.Key:
                _key = next.Key;
                break;
            case EventKind.Text:
                TypedText += next.Text;
                break;
        }
    }

    private readonly record struct Event(EventKind Kind, Vector2 Position = default, Key Key = default, string? Text = null);
}
