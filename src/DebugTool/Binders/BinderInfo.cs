namespace Tarnis.DebugTool;

/// <summary>A button that a scene asks for, and what its click runs.</summary>
public readonly record struct ButtonBinderInfo(Action[] Events, ButtonInfo Info, bool IsOnMain);

/// <summary>A slider that a scene asks for, and who hears its value.</summary>
public readonly record struct RangeBinderInfo(Action<float>[] Events, RangeInfo Info, bool IsOnMain);

/// <summary>A toggle that a scene asks for, and who hears its value.</summary>
public readonly record struct ToggleBinderInfo(Action<bool>[] Events, ToggleInfo Info, bool IsOnMain);
