using System.Reflection;

namespace Engine.Injection;

/// <summary>Marks a field of a component that receives a service of its scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>A scene's services by type. It fills the fields marked <see cref="InjectAttribute"/>, and serves itself too.</summary>
public sealed class Container
{
    private readonly Dictionary<Type, object> _services = [];
    private readonly Dictionary<Type, FieldInfo[]> _fieldsByType = [];

    public Container() => Bind(this);

    public T Bind<T>(T service)
        where T : class
    {
        _services.Add(typeof(T), service);
        return service;
    }

    public T Get<T>() => (T)Get(typeof(T), typeof(Container));

    /// <summary>Injects every component of a tree, the inactive ones too.</summary>
    public void Inject(SceneObject root)
    {
        for (var index = 0; index < root.Components.Count; index++)
        {
            var component = root.Components[index];
            foreach (var field in FieldsOf(component.GetType()))
            {
                field.SetValue(component, Get(field.FieldType, component.GetType()));
            }
        }

        for (var index = 0; index < root.Children.Count; index++)
        {
            Inject(root.Children[index]);
        }
    }

    private object Get(Type service, Type asker) => _services.GetValueOrDefault(service)
        ?? throw new InvalidOperationException($"{asker.Name} needs a {service.Name}; bind one when the scene is assembled.");

    private FieldInfo[] FieldsOf(Type type)
    {
        if (!_fieldsByType.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => field.IsDefined(typeof(InjectAttribute)));
            _fieldsByType[type] = fields = [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) : []];
        }

        return fields;
    }
}
