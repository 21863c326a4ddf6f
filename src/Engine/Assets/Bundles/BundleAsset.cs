namespace Engine.Assets.Bundles;

/// <summary>Something that a bundle holds. The extension of its file tells which kind it is.</summary>
public abstract record BundleAsset
{
    /// <summary>A new instance, which does not depend on the bundle.</summary>
    public virtual object Instantiate() => this with { };
}

/// <summary>A file of any other extension.</summary>
public sealed record TextAsset(string Text) : BundleAsset;

/// <summary>A ".manifest" file: for each bundle, those that it needs.</summary>
public sealed record BundleManifest(IReadOnlyDictionary<string, string[]> Dependencies) : BundleAsset
{
    public IReadOnlyList<string> DirectDependenciesOf(string bundle) => Dependencies.GetValueOrDefault(bundle) ?? [];
}

/// <summary>An ".object" file: a tree of scene objects, each with a drawing if it has layers.</summary>
public sealed record ObjectTemplate(
    string Name, Vector2 Position = default, SpriteLayer[]? Layers = null, ObjectTemplate[]? Children = null) : BundleAsset
{
    /// <summary>Like any new tree, it comes alive when it is given a parent.</summary>
    public override SceneObject Instantiate()
    {
        var instance = new SceneObject(Name) { LocalPosition = new Vector3(Position, 0) };
        if (Layers is not null)
        {
            instance.Add(new SpriteRenderer(Sprite.InPlace(Name, Layers)));
        }

        foreach (var child in Children ?? [])
        {
            instance.AddChild(child.Instantiate());
        }

        return instance;
    }
}
