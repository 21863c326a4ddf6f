namespace Engine.UI;

/// <summary>A place as a layout is read: from the top left corner of the parent's rectangle, with y downward.</summary>
public readonly record struct Box(float Left, float Top, float Width, float Height)
{
    /// <summary>All of <paramref name="parent"/>, less a margin on every side.</summary>
    public static Box Filling(SceneObject parent, float margin = 0) =>
        new(margin, margin, parent.Size.X - 2 * margin, parent.Size.Y - 2 * margin);

    /// <summary>Midway between the left and right edges of <paramref name="parent"/>.</summary>
    public static Box Centered(SceneObject parent, float top, float width, float height) =>
        new((parent.Size.X - width) / 2, top, width, height);
}

public static class BoxPlacement
{
    public static SceneObject AddChild(this SceneObject parent, string name, Box box) => parent.AddChild(name).Place(box);

    /// <summary>Gives an object that has a parent its size and position. Set its pivot first, if it is not to be the middle.</summary>
    public static SceneObject Place(this SceneObject target, Box box)
    {
        var around = target.Parent!.Bounds;
        target.Size = new Vector2(box.Width, box.Height);
        var bottomLeft = new Vector2(around.X + box.Left, around.Max.Y - box.Top - box.Height);
        target.LocalPosition = new Vector3(bottomLeft + target.Pivot * target.Size, 0);
        return target;
    }
}
