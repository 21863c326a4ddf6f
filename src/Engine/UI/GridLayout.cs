namespace Engine.UI;

/// <summary>Sets its object's active children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 spacing) : Component
{
    /// <summary>Gives the object the size of its cells, as the content of a scroll list needs.</summary>
    public bool FitsCells { get; init; }

    public void Arrange()
    {
        var pitch = cell + spacing;
        var count = 0;
        for (var index = 0; index < Object.Children.Count; index++)
        {
            count += Object.Children[index].Active ? 1 : 0;
        }

        if (FitsCells)
        {
            var cells = new Vector2(Math.Min(count, columns), MathF.Ceiling((float)count / columns));
            Object.Size = Vector2.Max(Vector2.Zero, cells * pitch - spacing);
        }

        for (int index = 0, slot = 0; slot < count; index++)
        {
            if (Object.Children[index] is { Active: true } child)
            {
                child.Place(new Box(slot % columns * pitch.X, slot / columns * pitch.Y, cell.X, cell.Y));
                slot++;
            }
        }
    }

    protected override void OnLateFrame() => Arrange();
}
