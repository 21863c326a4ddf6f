namespace Engine.UI;

/// <summary>Marks a top object whose tree is on the screen, not in the world. A layer of a higher order is in front.</summary>
public sealed class ScreenLayer : Component
{
    private readonly int _order;

    private ScreenLayer(int order) => _order = order;

    /// <summary>An object that covers the screen, to be added to a scene.</summary>
    public static SceneObject Create(string name, int order)
    {
        var layer = new SceneObject(name) { Size = Viewport.Size, LocalPosition = new Vector3(Viewport.Size / 2, 0) };
        layer.Add(new ScreenLayer(order));
        return layer;
    }

    protected override void OnEnable() => Runtime.Layers.Insert(Runtime.Layers.FindLastIndex(layer => layer._order <= _order) + 1, this);

    protected override void OnDisable() => Runtime.Layers.Remove(this);
}
