namespace Tarnis.DebugTool;

/// <summary>Marks a member of a component that the debug panel offers as a widget.</summary>
public abstract class DebugToolAttribute(string description, bool isOnMain) : Attribute
{
    /// <summary>The widget's caption; when empty, the member's name.</summary>
    public string Description { get; } = description;

    /// <summary>Also on the compact bar, not only in the full panel.</summary>
    public bool IsOnMain { get; } = isOnMain;
}

/// <summary>A method without parameters becomes a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DTButton(string description = "", bool isOnMain = true) : DebugToolAttribute(description, isOnMain);

/// <summary>A float field or property, or a method that takes a float, becomes a slider.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DTRange(string description = "", float defaultValue = 0, float min = 0, float max = 1, bool isOnMain = true)
    : DebugToolAttribute(description, isOnMain)
{
    public float Min { get; } = min;

    public float Max { get; } = max;

    public float DefaultValue { get; } = defaultValue;
}

/// <summary>A bool field or property, or a method that takes a bool, becomes a toggle.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DTToggle(string description = "", bool defaultValue = false, bool isOnMain = true)
    : DebugToolAttribute(description, isOnMain)
{
    public bool DefaultValue { get; } = defaultValue;
}
