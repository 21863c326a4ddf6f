/*
 * Follows one finger from press to release, with Route as the way in. Route first picks the target
 * and the hovered control, since Follow relies on both to begin a press and to judge a click. A
 * press goes to one control and gathers the drag handlers from the target upward; once a drag
 * begins, the control is released without a click and the handlers take over.
 */
namespace Engine.UI;

/// <summary>Finds what the pointer is over, and turns its presses into clicks and drags.</summary>
public sealed class PointerRouter
{
    /// <summary>Screen units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 8;

    private readonly List<IDragHandler> _dragHandlers = [];
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private bool _isDragging;

    /// <summary>The frontmost object under the pointer that stops it.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>The usable control under the pointer.</summary>
    public Control? Hovered { get; private set; }

    public Control? Pressed { get; private set; }

    /// <summary>The frontmost object at a point of the screen that stops the pointer.</summary>
    public static SceneObject? ObjectAt(Vector2 position)
    {
        var layers = Runtime.Current.Layers;
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            if (Pick(layers[index].Object, position) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The control that a press on <paramref name="target"/> would reach, if it is usable.</summary>
    public static Control? ControlOf(SceneObject? target) =>
        target?.FindInParents<Control>() is { IsUsable: true } control && target.Find<ScreenView>() is not { IsShown: false }
            ? control
            : null;

    internal void Route(InputState input)
    {
        Target = ObjectAt(input.PointerPosition);
        Hovered = ControlOf(Target);
        if (input.FirstFinger is { } finger)
        {
            input.FirstFinger = finger with { IsOverUi = Target is not null };
            Guard.Run((Router: this, Finger: finger), static touch => touch.Router.Follow(touch.Finger));
        }
    }

    private static SceneObject? Pick(SceneObject node, Vector2 position)
    {
        // A clipping node hides its children outside its own bounds, so they are not searched
        // there.
        if (!node.IsActive || node.Opacity <= 0 || (node.ClipsChildren && !Covers(node, position)))
        {
            return null;
        }

        // A view on its way out offers none of its controls, but still shields what is behind it.
        if (node.Find<ScreenView>() is not { IsShown: false })
        {
            // Later children lie in front, so they are tried first, and the node itself only after
            // them.
            for (var index = node.Children.Count - 1; index >= 0; index--)
            {
                if (Pick(node.Children[index], position) is { } found)
                {
                    return found;
                }
            }
        }

        return node.BlocksPointer && Covers(node, position) ? node : null;
    }

    private static bool Covers(SceneObject node, Vector2 position) => node.Bounds.Contains(node.FromScreen(position));

    private void Follow(Finger finger)
    {
        if (finger.WentDown)
        {
            Begin(finger.Position);
        }

        // With no handlers the pointer may wander any distance, and it is still a click if it ends
        // on the same control.
        if (!_isDragging && _dragHandlers.Count > 0 && Vector2.Distance(finger.Position, _pressPosition) > DragThreshold)
        {
            BeginDrag(finger.Position - _pressPosition);
        }

        if (Pressed is { IsUsable: true })
        {
            Pressed.OnHold(finger.Position);
        }

        if (_isDragging)
        {
            Drag(finger);
        }

        // Stored after Drag, which needs the previous position for its delta.
        _lastPosition = finger.Position;
        if (finger.Released)
        {
            // Hovered holds only usable controls, so one that was disabled during the press gets
            // no click.
            Release(isClick: Pressed == Hovered);
        }
    }

    private void Begin(Vector2 position)
    {
        (_pressPosition, _lastPosition, _isDragging, Pressed) = (position, position, false, Hovered);
        _dragHandlers.Clear();
        // Runs from the target upward, so inner handlers come first; a control that keeps its drag
        // leaves the list empty.
        for (var node = Target; node is not null && Pressed is not { KeepsDrag: true }; node = node.Parent)
        {
            _dragHandlers.AddRange(node.Components.Where(component => component.IsRunning).OfType<IDragHandler>());
        }

        Pressed?.OnPress(position);
    }

    private void BeginDrag(Vector2 direction)
    {
        _isDragging = true;
        // Empties Pressed, so the finger's later release reaches no control.
        Release(isClick: false);
        var claimant = _dragHandlers.FindIndex(handler => handler.Claims(direction));
        // If the second of three handlers is the first to claim the drag, the first two stay and
        // the third is dropped; with no claim all three hear it.
        if (claimant >= 0)
        {
            _dragHandlers.RemoveRange(claimant + 1, _dragHandlers.Count - claimant - 1);
        }
    }

    private void Drag(Finger finger)
    {
        foreach (var handler in _dragHandlers)
        {
            if (finger.Position != _lastPosition && handler is Component { IsRunning: true })
            {
                handler.OnDrag(finger.Position - _lastPosition);
            }

            if (finger.Released && handler is Component { IsRunning: true })
            {
                handler.OnDragEnd();
            }
        }
    }

    /// <summary>
    /// Pressed is cleared before the callback runs, so code in OnRelease already sees no press.
    /// </summary>
    private void Release(bool isClick)
    {
        (var control, Pressed) = (Pressed, null);
        if (control is { IsAlive: true })
        {
            control.OnRelease(isClick);
        }
    }
}
