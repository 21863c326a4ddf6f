namespace Engine.Scenes;

/// <summary>Keeps objects that come and go in numbers, so that each is made once. One that is returned is only deactivated.</summary>
public sealed class ObjectPool : Component
{
    private readonly Dictionary<Delegate, Stack<Component>> _idleByTemplate = [];
    private readonly Dictionary<Component, Stack<Component>> _homes = [];

    /// <summary>An active copy of <paramref name="template"/> at a place in the world, under <paramref name="parent"/>.</summary>
    public T Take<T>(Func<T> template, SceneObject? parent, Vector3 position, float angle = 0)
        where T : Component
    {
        if (!_idleByTemplate.TryGetValue(template, out var idle))
        {
            _idleByTemplate[template] = idle = new Stack<Component>();
        }

        if (!idle.TryPop(out var item))
        {
            item = template();
            item.Object.Active = false;
            _homes[item] = idle;
        }

        MoveUnder(item.Object, parent ?? Object);
        item.Object.Position = position;
        item.Object.Angle = angle;
        item.Object.Active = true;
        return (T)item;
    }

    /// <summary>The item stays under its parent, which it will most likely be wanted under again.</summary>
    public void Return(Component item)
    {
        if (item.Object.Active)
        {
            item.Object.Active = false;
            _homes[item].Push(item);
        }
    }

    /// <summary>Takes every item back and out of its parent. Call it before such a parent is destroyed.</summary>
    public void ReturnAll()
    {
        foreach (var item in _homes.Keys)
        {
            Return(item);
            MoveUnder(item.Object, Object);
        }
    }

    private static void MoveUnder(SceneObject item, SceneObject parent)
    {
        if (item.Parent != parent)
        {
            item.SetParent(parent);
        }
    }
}
