namespace Engine.Physics;

/// <summary>A circle about its object that overlap queries find. It scales with the object, which carries at most one.</summary>
public sealed class Collider(float radius, int layer) : Component
{
    private ColliderIndex? _index;

    public float Radius { get; } = radius;

    public int Layer { get; } = layer;

    internal void Moved() => _index?.Invalidate();

    protected override void OnCreate()
    {
        _index = Physics.IndexOf(Layer);
        _index.Add(this);
        Object.Collider = this;
    }

    protected override void OnEnable() => Moved();
}
