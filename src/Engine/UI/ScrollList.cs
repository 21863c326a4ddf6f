namespace Engine.UI;

/// <summary>
/// Shows, through its object's rectangle, a part of its child <paramref name="content"/>, which a drag or the wheel moves along
/// one axis. <paramref name="thumb"/> is sized and moved within its own parent to tell which part that is.
/// </summary>
public sealed class ScrollList(SceneObject content, bool isVertical, float wheelStep = 48, SceneObject? thumb = null)
    : Component, IDragHandler
{
    public event Action? DragEnded;

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end. A list begins at the left, or at the top.</summary>
    public float Position
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = isVertical ? 1 : 0;

    private float Overflow => Math.Max(0, Along(content.Size - Object.Size));

    public bool Claims(Vector2 direction) => Math.Abs(direction.Y) > Math.Abs(direction.X) == isVertical;

    public void OnDrag(Vector2 delta) => MoveContent(Along(delta));

    public void OnDragEnd() => DragEnded?.Invoke();

    protected override void OnCreate() => Object.BlocksPointer = Object.ClipsChildren = true;

    protected override void OnFrame()
    {
        if (Input.Scrolled != 0 && Runtime.Pointer.Target?.FindInParents<ScrollList>() == this)
        {
            MoveContent(Input.Scrolled * (isVertical ? -wheelStep : wheelStep));
        }
    }

    protected override void OnLateFrame()
    {
        var progress = isVertical ? 1 - Position : Position;
        Slide(content, -progress * Overflow, content.Size);
        if (thumb?.Parent is { } track)
        {
            var length = Along(track.Size) * Along(Object.Size) / (Along(Object.Size) + Overflow);
            track.Active = Overflow > 0;
            var size = isVertical ? track.Size with { Y = length } : track.Size with { X = length };
            Slide(thumb, progress * (Along(track.Size) - length), size);
        }
    }

    private float Along(Vector2 vector) => isVertical ? vector.Y : vector.X;

    private void Slide(SceneObject target, float offset, Vector2 size) =>
        target.Place(new Box(isVertical ? 0 : offset, isVertical ? offset : 0, size.X, size.Y));

    private void MoveContent(float distance)
    {
        if (Overflow > 0)
        {
            Position -= distance / Overflow;
        }
    }
}
