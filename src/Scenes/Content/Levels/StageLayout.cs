namespace Scenes.Content.Levels;

/// <summary>The part of an island that one match is played on.</summary>
/// <param name="Hint">The index of the building that the hand points at; without it, the one nearest to the player's start.</param>
public sealed record StageLayout(CameraFrame Camera, BuildingLayout[] Buildings, int? Hint = null)
{
    public const int MaxBots = 7;

    internal void Check(ContentFile file, string field)
    {
        Camera.Check(file, $"{field}.camera");
        for (var i = 0; i < Buildings.Length; i++)
        {
            file.Require(Buildings[i] is not null, $"{field}.buildings[{i}]", "is null; write a building or remove the entry.");
            Buildings[i].Check(file, $"{field}.buildings[{i}]");
        }

        var players = Buildings.Count(building => building.Spawn == SpawnKind.Player);
        file.Require(players == 1, $"{field}.buildings", $"has {players} player spawns; give exactly one building \"spawn\": \"player\".");
        var bots = Buildings.Count(building => building.Spawn == SpawnKind.Bot);
        file.Require(
            bots is >= 1 and <= MaxBots, $"{field}.buildings", $"has {bots} bot spawns; give 1 to {MaxBots} buildings \"spawn\": \"bot\".");
        file.Require(
            Hint is not { } hint || (hint >= 0 && hint < Buildings.Length && Buildings[hint].Spawn != SpawnKind.Player),
            $"{field}.hint",
            $"write the index (0 to {Buildings.Length - 1}) of a building other than the player's.");
    }
}
