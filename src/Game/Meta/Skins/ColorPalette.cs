namespace Game.Meta.Skins;

/// <summary>The shades of one owner. Levels run from light to dark.</summary>
public readonly record struct ColorPalette(
    Palette SpawnerLevel0,
    Palette SpawnerLevel1,
    Palette SpawnerLevel2,
    Palette Fighter,
    Palette TowerLevel0,
    Palette TowerLevel1,
    Palette TowerLevel2,
    Palette TowerLevel3,
    Palette TowerRadius);
