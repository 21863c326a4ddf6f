/*
 * Holds cards back until the one in front is done. Show and the frame both end in Advance, which
 * clears away the finished card and opens the next.
 */
namespace Publisher.Screens;

/// <summary>Shows one card at a time, in the order in which they were asked for.</summary>
internal sealed class CardQueue : Component
{
    private readonly Queue<Card> _waiting = new();
    private Card? _current;

    public static CardQueue Create() => Look.Layer("PublisherCards", Look.CardLayer).Add(new CardQueue());

    public void Show(Card card)
    {
        _waiting.Enqueue(card);
        Advance();
    }

    protected override void OnFrame() => Advance();

    private void Advance()
    {
        if (_current is { IsRunning: false })
        {
            // The card sits on the screen that its Open built, so this removes that screen and
            // leaves the queue's layer.
            _current.Object.Destroy();
            _current = null;
        }

        // A card closed while it waited is dropped, and the loop goes on to the next in the same
        // call.
        while (_current is null && _waiting.TryDequeue(out var next))
        {
            if (!next.IsClosed)
            {
                _current = next;
                next.Open(Object);
            }
        }
    }
}
