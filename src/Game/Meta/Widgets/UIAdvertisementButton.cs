namespace Game.Meta.Widgets;

/// <summary>Marks a button that starts a video.</summary>
public sealed class UIAdvertisementButton : Component;
