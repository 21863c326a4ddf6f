namespace Publisher.Sdk;

/// <summary>A Java class or object made of delegates. Asking for a member that it lacks is an error, as it is in Java.</summary>
internal sealed class JavaStandIn(string className) : IJavaObject
{
    private readonly Dictionary<string, Func<object?[], object?>> _methods = [];
    private readonly Dictionary<string, object> _fields = [];

    public JavaStandIn WithField(string name, object value)
    {
        _fields.Add(name, value);
        return this;
    }

    public JavaStandIn WithFunction(string name, Func<object?[], object?> body)
    {
        _methods.Add(name, body);
        return this;
    }

    public JavaStandIn WithMethod(string name, Action body) => WithMethod(name, _ => body());

    public JavaStandIn WithMethod(string name, Action<object?[]> body) => WithFunction(name, arguments =>
    {
        body(arguments);
        return null;
    });

    public object? Call(string method, params object?[] arguments) =>
        (_methods.GetValueOrDefault(method) ?? throw new MissingMethodException(className, method))(arguments);

    public object? Field(string name) => _fields.GetValueOrDefault(name) ?? throw new MissingFieldException(className, name);
}
