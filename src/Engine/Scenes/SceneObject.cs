namespace Engine.Scenes;

/// <summary>
/// A node of the scene tree: a name, a place and components. A new one stands apart, and its tree can be assembled at leisure;
/// it comes alive when it is given a parent in a running scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;
    private bool _active = true;

    public string Name { get; set; } = name;

    /// <summary>Null at the top of a scene.</summary>
    public SceneObject? Parent => _parent is { OwnScene: null } ? _parent : null;

    public IReadOnlyList<SceneObject> Children => _children;

    public Scene? Scene => OwnScene ?? _parent?.Scene;

    /// <summary>This object's own switch; see <see cref="IsActive"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>Switched on, as are all its parents, in a running scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Fades this object and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Set on the unseen object that holds a scene's top objects.</summary>
    internal Scene? OwnScene { get; init; }

    public SceneObject AddChild(string childName) => AddChild(new SceneObject(childName));

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a top object of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        var (position, angle, scale) = keepWorldPose ? (Position, Angle, Scale) : default;
        parent ??= Scene?.Root;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        InvalidateMatrix();
        if (keepWorldPose)
        {
            SetWorldPose(position, angle, scale);
        }

        RefreshActivity();
    }

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? FindChild(string childName) => _children.Find(child => child.Name == childName);

    /// <summary>This object and all below it, depth first. Inactive ones are left out with their subtrees, unless asked for.</summary>
    public IEnumerable<SceneObject> Descend(bool includeInactive = false)
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var next))
        {
            yield return next;
            for (var index = next._children.Count - 1; index >= 0; index--)
            {
                if (includeInactive || next._children[index]._active)
                {
                    open.Push(next._children[index]);
                }
            }
        }
    }

    /// <summary>Lets this tree outlive its scene.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Scenes.Lasting.Root, keepWorldPose: true);

    /// <summary>The tree leaves its parent at once; its components are disabled and destroyed at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            _parent?._children.Remove(this);
            MarkDestroyed(Runtime.Current.Lifecycle);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Works out <see cref="IsActive"/> anew, and lists the components of the objects for which it changed.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        foreach (var component in _components)
        {
            component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in _children)
        {
            child.UpdateActivity(affected);
        }
    }

    private bool ShouldBeActive => _active && IsAlive && (_parent?.IsActive ?? OwnScene is not null);

    private void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
        {
            Runtime.Current.Lifecycle.Switch(this);
        }
    }

    private void MarkDestroyed(Lifecycle lifecycle)
    {
        foreach (var component in _components)
        {
            lifecycle.Doom(component);
        }

        IsAlive = false;
        IsActive = false;
        foreach (var child in _children)
        {
            child.MarkDestroyed(lifecycle);
        }
    }
}
