namespace Engine.UI;

/// <summary>A component that hears the drags which begin on its object or on any below it.</summary>
public interface IDragHandler
{
    /// <summary>The pointer moved by <paramref name="delta"/> screen units in this frame.</summary>
    void OnDrag(Vector2 delta);

    /// <summary>True to have a drag that sets out in this direction alone; the handlers above then hear nothing of it.</summary>
    bool Claims(Vector2 direction) => false;

    void OnDragEnd()
    {
    }
}
