using Game.Battle.Entities;
using Game.Battle.Fighters;

namespace Workbench.Bench;

/// <summary>
/// A match between the two halves of a stage that is kept at a number of fighters in flight. Waves leave for random buildings,
/// one in five for an enemy's, and the garrisons are too strong to fall.
/// </summary>
internal sealed class CrowdedBattle
{
    private const int Garrison = 60;
    private const double AttackShare = 0.2;

    private readonly HeadlessGame _game;
    private readonly Building[] _buildings;
    private readonly Building[][] _sides;
    private readonly Random _random = new(1);
    private int _inFlight;

    public CrowdedBattle(HeadlessGame game)
    {
        _game = game;
        Fighter.FighterCreated += _ => _inFlight++;
        Fighter.FighterDied += _ => _inFlight--;
        game.StartMatch();
        var buildings = _buildings = game.Level.Buildings.OrderBy(building => building.Object.Position.Y).ToArray();
        _sides = [buildings[..(buildings.Length / 2)], buildings[(buildings.Length / 2)..]];
        Array.ForEach(_sides[0], building => building.SetStartOwner(PlayerType.First));
        Array.ForEach(_sides[1], building => building.SetStartOwner(PlayerType.Second));
    }

    /// <summary>Sends the waves that bring the battle back to its size, and runs a frame.</summary>
    public void Step(int fighters)
    {
        // A few waves a frame at most, so that a battle that is still growing does not leave in one clump.
        for (var waves = fighters / 100; waves > 0 && _inFlight < fighters; waves--)
        {
            var side = _random.Next(2);
            var (source, target) = (AnyOf(side), AnyOf(_random.NextDouble() < AttackShare ? 1 - side : side));
            if (source.GetPath(target) is { } path)
            {
                source.Get<Spawner>().SpawnAndSend(Spawner.UNITS_PER_WAVE, target, path);
            }
        }

        foreach (var building in _buildings)
        {
            if (Math.Abs(building.CurrentPopulation - Garrison) > Garrison / 2)
            {
                building.Get<Population>().SetStartAmount(Garrison);
            }
        }

        _game.Step();
    }

    private Building AnyOf(int side) => _sides[side][_random.Next(_sides[side].Length)];
}
