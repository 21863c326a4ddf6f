namespace Engine.UI;

/// <summary>Something in a screen layer that is pressed. A press on its object or on any below it is the control's.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is not interactable, or is disabled, still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsUsable => Interactable && IsRunning;

    public bool IsHovered => Runtime.Pointer.Hovered == this;

    public bool IsPressed => Runtime.Pointer.Pressed == this && IsHovered;

    /// <summary>Usable, and with nothing in front of its middle.</summary>
    public bool IsWithinReach =>
        PointerRouter.ControlOf(PointerRouter.ObjectAt(Vector2.Transform(Object.Bounds.Center, Object.Matrix))) == this;

    /// <summary>
    /// True if a drag that begins here is the control's own; otherwise it goes to the drag handlers above and is no click.
    /// </summary>
    protected internal virtual bool KeepsDrag => false;

    protected internal virtual void OnPress(Vector2 position)
    {
    }

    /// <summary>Every frame from the press to the release.</summary>
    protected internal virtual void OnHold(Vector2 position)
    {
    }

    /// <param name="isClick">Released on the control, which is still usable, and not taken over by a drag.</param>
    protected internal virtual void OnRelease(bool isClick)
    {
    }

    protected override void OnCreate() => Object.BlocksPointer = true;
}
