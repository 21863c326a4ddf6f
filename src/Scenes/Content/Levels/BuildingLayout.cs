namespace Scenes.Content.Levels;

/// <summary>Who starts a match in a building.</summary>
public enum SpawnKind
{
    Player,
    Bot,
}

/// <summary>A tower's reach in world units, and its shots per second.</summary>
public sealed record TowerLayout(float Radius, float Rate);

/// <summary>One building of a stage. Without a spawn it starts neutral.</summary>
public sealed record BuildingLayout(Vector2 Position, SpawnKind? Spawn = null, TowerLayout? Tower = null)
{
    internal void Check(ContentFile file, string field)
    {
        file.Require(Spawn is null or SpawnKind.Player or SpawnKind.Bot, $"{field}.spawn", "write \"player\" or \"bot\".");
        if (Tower is { } tower)
        {
            file.Require(tower.Radius > 0 && float.IsFinite(tower.Radius), $"{field}.tower.radius", "write a reach above 0.");
            file.Require(tower.Rate > 0 && float.IsFinite(tower.Rate), $"{field}.tower.rate", "write the shots per second, above 0.");
        }
    }
}
