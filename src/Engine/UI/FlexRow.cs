namespace Engine.UI;

/// <summary>A child's claim on the width of a <see cref="FlexRow"/>.</summary>
public sealed class LayoutElement : Component
{
    public float FlexibleWidth { get; set; }
}

/// <summary>Shares its object's width among the children that have a <see cref="LayoutElement"/>, in proportion to their claims.</summary>
public sealed class FlexRow(float spacing = 0, float minWidth = 0) : Component
{
    protected override void OnLateFrame()
    {
        var (count, total) = (0, 0f);
        for (var index = 0; index < Object.Children.Count; index++)
        {
            if (ClaimOf(index) is { } claim)
            {
                (count, total) = (count + 1, total + claim);
            }
        }

        var spare = Object.Size.X - spacing * (count - 1) - minWidth * count;
        var left = 0f;
        for (var index = 0; index < Object.Children.Count; index++)
        {
            if (ClaimOf(index) is { } claim)
            {
                var width = minWidth + spare * (total > 0 ? claim / total : 1f / count);
                Object.Children[index].Place(new Box(left, 0, width, Object.Size.Y));
                left += width + spacing;
            }
        }
    }

    private float? ClaimOf(int child) => Object.Children[child] is { Active: true } node ? node.Find<LayoutElement>()?.FlexibleWidth : null;
}
