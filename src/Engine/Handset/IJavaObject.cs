namespace Engine.Handset;

/// <summary>A handle on a Java object, or on a class and its static members.</summary>
public interface IJavaObject
{
    /// <summary>Strings, numbers, bools and handles pass as their Java kin, and an <see cref="Action"/> as a runnable.</summary>
    object? Call(string method, params object?[] arguments);

    object? Field(string name);
}
