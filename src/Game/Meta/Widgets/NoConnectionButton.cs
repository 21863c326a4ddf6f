namespace Game.Meta.Widgets;

/// <summary>Marks the control that stands in for the play button without a connection.</summary>
public sealed class NoConnectionButton : Component;
