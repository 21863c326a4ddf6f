namespace Tarnis.Extensions;

/// <summary>Marks a member as an action for designers' tools. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EditorButtonAttribute : Attribute;
