namespace Engine.Physics;

/// <summary>A circle about its object that overlap queries find. It scales with the object, which carries at most one.</summary>
public sealed class Collider(float radius, int layer) : Component
{
    private ColliderIndex? _index;

    public float Radius { get; } = radius;

    public int Layer { get; } = layer;

    /// <summary>From 0 to 31. A query can pass over one group, and then costs next to nothing in a crowd of it.</summary>
    public int Group
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    internal void Moved() => _index?.Invalidate();

    protected override void OnCreate()
    {
        _index = Physics.IndexOf(Layer);
        _index.Add(this);
        Object.Collider = this;
    }

    protected override void OnEnable() => Moved();
}
