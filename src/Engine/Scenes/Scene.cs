namespace Engine.Scenes;

/// <summary>A scene's name and how to assemble it. Its place in the runtime's list is its index.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Assemble);

/// <summary>Trees of objects that are loaded and unloaded together, and the services that they share.</summary>
public sealed class Scene
{
    private double _activatedAt;

    internal Scene(string name)
    {
        Name = name;
        Root = new SceneObject(name) { Active = false, OwnScene = this };
    }

    public string Name { get; }

    public Container Services { get; } = new();

    /// <summary>Seconds of game time since the scene came alive.</summary>
    public double Age => Runtime.Current.Clock.Now - _activatedAt;

    internal SceneObject Root { get; }

    public SceneObject Add(string objectName) => Root.AddChild(objectName);

    public SceneObject Add(SceneObject tree) => Root.AddChild(tree);

    /// <summary>Adds a component on a top object of its own, named after its type.</summary>
    public T Add<T>(T component)
        where T : Component => Add(typeof(T).Name).Add(component);

    /// <summary>Adds a component on a top object of its own, and serves it to the fields that ask for its type.</summary>
    public T AddService<T>(T component)
        where T : Component => Services.Bind(Add(component));

    internal void Activate()
    {
        _activatedAt = Runtime.Current.Clock.Now;
        Services.Inject(Root);
        Root.Active = true;
    }
}
