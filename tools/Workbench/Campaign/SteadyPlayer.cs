using Game.Battle.Entities;
using Game.Battle.Fighters;

namespace Workbench.Campaign;

/// <summary>
/// A sensible casual player: one drag every two seconds at most, from one building, towards the cheapest target that it can take. It goes
/// by what the screen shows, and never defends.
/// </summary>
public sealed class SteadyPlayer(HeadlessGame game)
{
    private const double SecondsBetweenGestures = 2;
    private const double SecondsBetweenGlances = 0.25;

    private readonly Building[] _buildings = game.Level.Buildings;
    private double _nextMoveAt = game.Runtime.Clock.Now + SecondsBetweenGestures;

    public void Act()
    {
        var now = game.Runtime.Clock.Now;
        if (now < _nextMoveAt)
        {
            return;
        }

        _nextMoveAt = now + SecondsBetweenGlances;
        if (Choose() is var (source, target))
        {
            _nextMoveAt = now + SecondsBetweenGestures;
            game.Send([source], target);
        }
    }

    private static bool IsFull(Building building) => building.Get<Population>().IsFull;

    /// <summary>The defenders, those who will have grown by the arrival, and one more, less the fighters already on the way.</summary>
    private static float Price(Building source, Building target)
    {
        var growth = target.CurrentStateInfo;
        var room = Math.Max(growth.SpawnLimit - target.CurrentPopulation, 0);
        var grown = Math.Min(growth.SpawnRate * source.GetDistance(target) / source.FighterSpeed, room);
        var onTheWay = FighterGroupsSystem.GetActiveGroups()
            .Where(group => group.Owner == PlayerType.First && group.Target == target)
            .Sum(group => group.Amount);
        return target.CurrentPopulation + MathF.Ceiling(grown) + 1 - onTheWay;
    }

    private (Building Source, Building Target)? Choose()
    {
        var attacks = (
            from source in _buildings
            where source.IsFirstPlayer
            from target in _buildings
            where !target.IsFirstPlayer
            let price = Price(source, target)
            where price > 0
            orderby price, source.GetDistance(target)
            select (Source: source, Target: target, Price: price)).ToList();

        // A building that has stopped growing gains nothing by waiting, and wears its target down for the next.
        foreach (var (source, target, _) in attacks.Where(attack => attack.Source.CurrentPopulation >= attack.Price)
            .Concat(attacks.Where(attack => IsFull(attack.Source))))
        {
            return (source, target);
        }

        return null;
    }
}
