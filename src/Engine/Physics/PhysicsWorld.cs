namespace Engine.Physics;

/// <summary>Finds colliders by place and layer. Nothing here pushes anything.</summary>
public sealed class PhysicsWorld
{
    private readonly ColliderIndex?[] _layers = new ColliderIndex?[32];

    /// <summary>Every running collider on those layers that touches the circle, for a foreach that allocates nothing.</summary>
    public Overlaps InCircle(Vector2 center, float radius, LayerMask layers, int? exceptGroup = null) =>
        new(_layers, center, radius, layers, exceptGroup is { } group ? ~(1u << group) : uint.MaxValue);

    public Overlaps AtPoint(Vector2 point, LayerMask layers) => InCircle(point, 0, layers);

    internal ColliderIndex IndexOf(int layer) => _layers[layer] ??= new ColliderIndex();
}
