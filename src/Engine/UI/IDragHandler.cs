namespace Engine.UI;

/// <summary>A component that hears the drags which begin on its object or on any below it.</summary>
public interface IDragHandler
{
    /// <summary>The pointer moved by <paramref name="delta"/> screen units in this frame.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnd()
    {
    }
}
