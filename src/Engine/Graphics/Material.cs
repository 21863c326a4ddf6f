namespace Engine.Graphics;

/// <summary>A finish that takes the place of a graphic's flat colour: a blend from its top to its bottom.</summary>
public sealed record Material(Color Top, Color Bottom);
