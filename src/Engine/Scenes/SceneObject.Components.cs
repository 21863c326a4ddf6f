namespace Engine.Scenes;

public sealed partial class SceneObject
{
    private static long _componentsAdded;

    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>On an active object the component is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        component.Order = _componentsAdded++;
        _components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>This object's first component of that type, which must exist.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>("on");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && (component.IsAlive || !IsAlive))
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Looks on this object, then on each of its parents.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? _parent?.FindInParents<T>();

    /// <summary>The components of this object and of all below it, in the order of the tree.</summary>
    public IEnumerable<T> FindAllInChildren<T>(bool includeInactive = false) =>
        Descend(includeInactive).SelectMany(each => each._components).Where(component => component.IsAlive).OfType<T>();

    internal InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} '{this}'.");

    /// <summary>A destroyed object keeps its components, so that those being dismantled still find each other.</summary>
    internal void Forget(Component component)
    {
        if (IsAlive)
        {
            _components.Remove(component);
        }
    }
}
