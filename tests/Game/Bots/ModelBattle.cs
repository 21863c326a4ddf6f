using Game.Battle.Entities;
using Game.Bots.Simulation;

namespace Tests;

/// <summary>Positions for the planners: buildings in a row, 6 apart, capped at 50. Captured, they keep the rate and hold 40.</summary>
internal static class ModelBattle
{
    public const PlayerType Bot = PlayerType.Second;

    /// <param name="buildings">Such as "B7 N3": N is neutral, P the player, B the planning bot and O another; then the units.</param>
    public static Snapshot Board(string buildings, float rate = 0, params GroupModel[] groups)
    {
        BuildingModel[] models = [.. buildings.Split(' ').Select((word, id) => new BuildingModel
        {
            Id = id,
            Owner = (PlayerType)"NPBO".IndexOf(word[0]),
            CurrentPopulation = float.Parse(word[1..]),
            SpawnRate = rate,
            SpawnLimit = 50,
            FighterSpeed = 3,
            Position = PlaceOf(id),
            LastActionTimestamp = -10,
            BurstDelay = 0.25f,
            BurstWidth = 1,
        })];
        var lanes = new Vector3[]?[models.Length, models.Length];
        var captures = new Building.StateInfo[models.Length, Snapshot.PlayerCount];
        for (var id = 0; id < models.Length; id++)
        {
            for (var target = 0; target < models.Length; target++)
            {
                lanes[id, target] = id == target ? null : [PlaceOf(id), PlaceOf(target)];
            }

            for (var player = 0; player < Snapshot.PlayerCount; player++)
            {
                captures[id, player] = new Building.StateInfo(rate, 40);
            }
        }

        return new Snapshot(Bot, new State(models, groups, 0), [], lanes, captures);
    }

    public static GroupModel Group(PlayerType owner, float amount, int from, int to, float walked = 0)
    {
        Vector3[] path = [PlaceOf(from), PlaceOf(to)];
        var group = new GroupModel { Owner = owner, Amount = amount, Speed = 3, Source = from, Target = to, Path = path };
        group.Init(timestamp: 100, walked, burstDelay: 0.25f, segmentLen: 1);
        return group;
    }

    private static Vector3 PlaceOf(int id) => new(6 * id, 0, 0);
}
