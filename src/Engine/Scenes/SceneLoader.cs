namespace Engine.Scenes;

/// <summary>The running scenes. They come and go only at the start of a frame.</summary>
public sealed class SceneLoader
{
    private readonly SceneDefinition[] _definitions;
    private readonly List<Scene> _loaded = [];

    // Each change is stepped once a frame until it answers that it is done.
    private readonly List<Func<bool>> _changes = [];

    internal SceneLoader(SceneDefinition[] definitions)
    {
        _definitions = definitions;
        Activate(Lasting);
    }

    /// <summary>The scene that is never unloaded, for what is kept across scenes.</summary>
    public Scene Lasting { get; } = new("Lasting");

    internal IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Replaces every loaded scene with the one of that index.</summary>
    public void Load(int index) => _changes.Add(() =>
    {
        _loaded.FindAll(scene => scene != Lasting).ForEach(Remove);
        Activate(Assemble(_definitions[index]));
        return true;
    });

    /// <summary>Loads a scene beside the others: assembled in the next frame, and alive in the first one after that allows it.</summary>
    public SceneLoad LoadAdditive(string name)
    {
        var definition = Array.Find(_definitions, each => each.Name == name) ?? throw new ArgumentException($"No scene is named '{name}'.");
        var load = new SceneLoad();
        Scene? scene = null;
        _changes.Add(() =>
        {
            if (scene is null)
            {
                scene = Assemble(definition);
                load.Progress = SceneLoad.ReadyProgress;
            }
            else if (load.AllowActivation)
            {
                Activate(scene);
                load.Progress = 1;
            }

            return load.IsDone;
        });
        return load;
    }

    public SceneLoad Unload(string name)
    {
        var unload = new SceneLoad();
        _changes.Add(() =>
        {
            _loaded.FindAll(scene => scene.Name == name).ForEach(Remove);
            unload.Progress = 1;
            return true;
        });
        return unload;
    }

    public bool IsLoaded(string name) => _loaded.Exists(scene => scene.Name == name);

    /// <summary>The objects of all running scenes, in the order of their trees.</summary>
    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        _loaded.SelectMany(scene => scene.Root.Descend(includeInactive).Skip(1));

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        _loaded.SelectMany(scene => scene.Root.FindAllInChildren<T>(includeInactive));

    internal void Advance()
    {
        for (int index = 0, left = _changes.Count; left > 0; left--)
        {
            if (_changes[index]())
            {
                _changes.RemoveAt(index);
            }
            else
            {
                index++;
            }
        }
    }

    internal void UnloadAll() => _loaded.AsEnumerable().Reverse().ToList().ForEach(Remove);

    private static Scene Assemble(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        definition.Assemble(scene);
        return scene;
    }

    private void Activate(Scene scene)
    {
        _loaded.Add(scene);
        scene.Activate();
    }

    private void Remove(Scene scene)
    {
        _loaded.Remove(scene);
        scene.Root.Destroy();
    }
}
