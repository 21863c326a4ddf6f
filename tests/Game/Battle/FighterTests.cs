/*
 * Follows fighters from the order to their end: the lane they take, the waves they leave in,
 * fights on the way, arrivals and the groups that track them. Most cases use an Arena, where
 * positions, counts and the speed of 3 units per second make times predictable. The last one plays
 * random battles on real levels and keeps its own books through the static events of Fighter and
 * the updates of each Population.
 */
using Game.Battle.Entities;
using Game.Battle.Events;
using Game.Battle.Fighters;
using Game.Battle.Input;
using Game.Battle.Lanes;
using Workbench;
using static Tests.Arena;

namespace Tests;

public sealed class FighterTests
{
    [Fact]
    public void ALaneOpensToTwiceTheTargetsScaleAndCanBeReshaped()
    {
        using var arena = new Arena();
        var lanes = arena.Home.Get<PathHolder>();
        arena.East.Object.LocalScale = new Vector3(2);
        // Lanes exist just between the buildings passed here, which is why the way to West is null
        // below.
        lanes.GeneratePathCache([arena.Home, arena.East]);

        // The target's scale of 2 gives a lane 4 wide, so Node gets a half width of 2. The lane is
        // fully open 2 units from either end and closes to a point at both buildings.
        PathNode[] expected = [Node(0, 0), Node(2, 2), Node(5, 2), Node(7, 0)];
        Assert.Equal(expected, arena.Home.GetPath(arena.East));
        Assert.Equal(7, arena.Home.GetDistance(arena.East));
        Assert.Null(arena.Home.GetPath(arena.Home));
        Assert.Null(arena.Home.GetPath(arena.West));

        var way = lanes.CachedWays.Single();
        way.Edit();
        way.ScenePath![1].Left.Position = Vector3.One;
        // Throws away the edit of the second node, so after Save the third node alone differs.
        way.Reset();
        way.ScenePath[2].Left.Position = Vector3.One;
        way.Save();
        Assert.Equal([expected[0], expected[1], expected[2] with { Left = Vector3.One }, expected[3]], way.Path);

        var line = arena.Game.Level.Object.AddChild("Line").Add(new LineRenderer());
        line.Object.Add(new CurvedLine());
        line.Object.Add(new TargetPath(line)).Visualize(arena.Home, arena.East);
        arena.Game.Run(1);
        Assert.Equal((expected[0].Left, expected[3].Left), (line.Points[0], line.Points[^1]));

        static PathNode Node(float x, float halfWidth) => new(new(x, -6 + halfWidth, 0), new(x, -6 - halfWidth, 0));
    }

    [Fact]
    public void AnOrderLeavesInWavesOfFiveAndCoversOnlyTheUnitsPresent()
    {
        using var arena = new Arena();
        var start = arena.Game.Runtime.Clock.Now;
        List<(double Time, Fighter Fighter)> created = [];
        Fighter.FighterCreated += fighter => created.Add((Math.Round(arena.Game.Runtime.Clock.Now - start, 2), fighter));

        Man(arena.Home, 12).SendTo(arena.Rival);
        // These four join after the order was given and must stay at home; the order to the
        // building itself must not move them either.
        arena.Home.Get<Population>().Add(4);
        arena.Home.SendTo(arena.Home);
        arena.Game.Run(1.2);

        Assert.Equal([new(0, 5), new(0.25, 5), new(0.5, 2)], created.CountBy(each => each.Time));
        // The five places across the lane start again with each wave.
        Assert.Equal([0, 0.5f, -0.5f, 1, -1, 0, 0.5f, -0.5f, 1, -1, 0, 0.5f], created.Select(each => each.Fighter.GetWaypoint().X));
        // 1.2 seconds at speed 3. The tolerance is slightly more than the 0.05 units covered in
        // one frame.
        Assert.Equal(-6 + 3 * 1.2f, created[0].Fighter.Object.Position.Y, 0.06f);
        Assert.Equal(4, arena.Home.CurrentPopulation);
    }

    /// <summary>
    /// The lane takes 4 seconds, so even a head start of 2.3 lets both sides meet on the way. Pairs
    /// must cancel out at any frame rate, with nobody slipping past to change a count.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(144, 0)]
    [InlineData(30, 1.1)]
    [InlineData(144, 2.3)]
    public void TwentyAgainstTwentyLeaveNone(int frameRate, double headStart)
    {
        using var arena = new Arena(frameRate);
        Man(arena.Home, 20).SendTo(Man(arena.Rival, 20));
        arena.Game.Run(headStart);
        arena.Rival.SendTo(arena.Home);
        arena.RunUntilQuiet();

        Assert.Equal((PlayerType.First, 0), (arena.Home.Owner, arena.Home.CurrentPopulation));
        Assert.Equal((PlayerType.Second, 0), (arena.Rival.Owner, arena.Rival.CurrentPopulation));
        Assert.NotEmpty(arena.Game.Runtime.Scenes.FindAll<DeathEffect>());
        arena.Game.Run(0.5);
        Assert.Empty(arena.Game.Runtime.Scenes.FindAll<DeathEffect>());
    }

    [Fact]
    public void FightersThatArriveInOneFrameAreEachCountedInThatFrame()
    {
        using var arena = new Arena();
        Man(arena.West, 0, PlayerType.First);
        arena.Game.Run(0.5);
        // Six orders of one unit leave together, whereas the sixth unit of a single order would
        // follow in a second wave.
        for (var order = 0; order < 6; order++)
        {
            Man(arena.Home, 1).SendTo(arena.West);
        }

        arena.Game.RunUntil(() => arena.West.CurrentPopulation > 0, "the first arrival");
        Assert.Equal(6, arena.West.CurrentPopulation);
    }

    [Fact]
    public void AGroupCountsOnlyItsOwnFlightsAndIsDroppedByALaterSend()
    {
        using var arena = new Arena();
        Man(arena.Home, 2).SendTo(arena.West);
        var first = FighterGroupsSystem.GetActiveGroups().Single();
        Assert.Equal((2, PlayerType.First, 3f, 7f), (first.Amount, first.Owner, first.Speed, first.GetPathLen()));

        // The next order may reuse this fighter, and its new flight must not count for the first
        // group.
        arena.Fighters[0].Die(true, true);
        Man(arena.Home, 1).SendTo(arena.East);
        Array.ForEach(arena.Fighters, fighter => fighter.Die(true, true));
        // An order without units makes a group too, hence three zeros.
        Man(arena.Home, 0).SendTo(arena.East);
        Assert.Equal([0, 0, 0], FighterGroupsSystem.GetActiveGroups().Select(group => group.Amount));

        // The flight to either side takes 7 / 3 = 2.33 seconds, so the earlier groups have run out
        // when the next order is given.
        arena.Game.Run(2.4);
        Man(arena.Home, 3).SendTo(arena.East);
        Assert.Equal(3, FighterGroupsSystem.GetActiveGroups().Single().Amount);

        for (var order = 0; order < 100; order++)
        {
            arena.West.Get<Spawner>().SpawnAndSend(0, arena.East, arena.West.GetPath(arena.East)!);
        }

        Assert.Equal(100, FighterGroupsSystem.GetActiveGroups().Count(group => group.Source == arena.West));
        arena.Game.Raise(GameEvents.Break);
        Assert.Empty(FighterGroupsSystem.GetActiveGroups());
        Assert.Empty(arena.Fighters);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 11)]
    [InlineData(3, 19)]
    public void UnitsAreConservedInEveryFrame(int seed, int level)
    {
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Seed = seed, Preferences = Saves.At(level, stage: 1, stagesWon: 20) });
        var (buildings, clock, random) = (game.Level.Buildings, game.Runtime.Clock, new Random(seed));
        game.Step();
        var (start, grown, fallen) = (buildings.Sum(building => building.CurrentPopulation), 0, 0);

        // A change of a count that a death follows directly is that fighter's arrival.
        (Building Building, float Change)? arrival = null;
        foreach (var building in buildings)
        {
            var count = building.CurrentPopulation;
            building.Get<Population>().PopulationUpdated += () =>
            {
                (var change, count) = (building.CurrentPopulation - count, building.CurrentPopulation);
                // Growth and a friendly arrival both add 1. An arrival blocks the building in the
                // same frame, so a block older than now means growth.
                var isGrowth = change == 1 && building.LastBlockTimestamp < clock.Now;
                grown += isGrowth ? 1 : 0;
                arrival = isGrowth ? null : (building, change);
            };
        }

        // A change followed by a new fighter was a departure, not an arrival.
        Fighter.FighterCreated += _ => arrival = null;
        Fighter.FighterDied += fighter =>
        {
            var isFriend = arrival?.Building.Owner == fighter.Owner;
            // A friend moves into the building and nobody is lost; an enemy dies together with one
            // defender, which makes 2. Other deaths, such as a shot, a clash or the unit spent on
            // a capture, cost 1.
            fallen += arrival?.Change switch { 1 when isFriend => 0, -1 when !isFriend => 2, _ => 1 };
            arrival = null;
        };

        game.StartMatch();
        var root = game.Level.Object;
        for (var frame = 0; frame < 3600; frame++)
        {
            if (frame % 20 == 0 && buildings[random.Next(buildings.Length)] is { Owner: not PlayerType.Neutral } source)
            {
                source.SendTo(buildings[random.Next(buildings.Length)]);
            }

            game.Step();
            var inFlight = root.Children.Count(child => child.Active && child.Find<Fighter>() is not null);
            // The books must balance after each frame: units at the start plus growth equal those
            // in buildings, in flight and fallen.
            Assert.Equal(start + grown, buildings.Sum(building => building.CurrentPopulation) + inFlight + fallen);
        }

        // Without real losses the balance would hold trivially.
        Assert.True(fallen > 50, $"Only {fallen} fell; that was no battle.");
    }
}
