namespace Tarnis.Extensions;

/// <summary>Searches and changes of the scene tree.</summary>
public static class TransformExtensions
{
    /// <summary>A direct child wins; after that each child's whole subtree is searched in turn.</summary>
    public static SceneObject? FindDeepChild(this SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name)
        ?? parent.Children.Select(child => child.FindDeepChild(name)).FirstOrDefault(found => found is not null);

    /// <summary>Every object of that name, level by level, down to <paramref name="depth"/> levels below the root.</summary>
    public static SceneObject[] FindAll(this SceneObject root, string name, int depth)
    {
        List<SceneObject> found = [];
        SceneObject[] level = [root];
        for (; depth > 0 && level.Length > 0; depth--)
        {
            level = [.. level.SelectMany(parent => parent.Children)];
            found.AddRange(level.Where(candidate => candidate.Name == name));
        }

        return [.. found];
    }

    public static void DestroyAllChildren(this SceneObject transform)
    {
        foreach (var child in transform.Children.ToArray())
        {
            child.Destroy();
        }
    }

    public static void SetActiveAllChildren(this SceneObject transform, bool isActive)
    {
        foreach (var child in transform.Children.ToArray())
        {
            child.Active = isActive;
        }
    }

    public static void Unchild(this SceneObject transform) => transform.SetParent(null, keepWorldPose: true);

    /// <summary>Adds a component of the same type, with its default tuning; no values are carried over.</summary>
    /// <exception cref="ArgumentException">The type cannot be made without arguments.</exception>
    public static T CopyComponent<T>(this T original, SceneObject destination)
        where T : Component
    {
        var type = original.GetType();
        var constructor = Array.Find(type.GetConstructors(), candidate => candidate.GetParameters().All(parameter => parameter.IsOptional))
            ?? throw new ArgumentException($"{type.Name} cannot be made without arguments.", nameof(original));
        return destination.Add((T)constructor.Invoke([.. constructor.GetParameters().Select(_ => Type.Missing)]));
    }
}
