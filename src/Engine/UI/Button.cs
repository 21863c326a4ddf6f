/*
 * Runs its callback when a press ends as a click, not as a drag.
 */
namespace Engine.UI;

public sealed class Button(Action? clicked = null) : Control
{
    public Action? Clicked { get; set; } = clicked;

    protected internal override void OnRelease(bool isClick)
    {
        if (isClick)
        {
            Clicked?.Invoke();
        }
    }
}
