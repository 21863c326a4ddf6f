/*
 * Checks the battle model that the planners look ahead with: units leaving and arriving, growth,
 * clashes on the lane and the geometry behind them. Boards and groups come from ModelBattle, with
 * buildings 6 apart and groups moving 3 a second. Each step returns a new state and leaves the one
 * it was given untouched, so a test can keep several states and compare them.
 */
using Game.Battle.Entities;
using Game.Bots.Core;
using Game.Bots.Simulation;
using static Tests.ModelBattle;
using Segment = Game.Bots.Simulation.GroupModel.Segment;

namespace Tests;

public sealed class SimulatorTests
{
    /// <summary>
    /// Of 12 units 5 leave with the command, 5 in the next half second and the last 2 after that.
    /// Of 7 just 2 leave at once and of 4 none; the rest follow in the first step.
    /// </summary>
    [Theory]
    [InlineData(7, new float[] { 2, 7, 7 })]
    [InlineData(12, new float[] { 5, 10, 12 })]
    [InlineData(4, new float[] { 0, 4, 4 })]
    public void ASourceEmptiesInWavesAndEarlierStatesStayAsTheyWere(int units, float[] onTheLane)
    {
        var board = Board($"B{units} N9");
        var simulator = new Simulator(board, 10, false);
        var sent = simulator.ExecuteCommand(
            board.State, new(board.State.Buildings[1], BotV3.DecisionType.Move, [board.State.Buildings[0]]));
        var next = simulator.TraceState(sent, 0.5f);
        State[] states = [sent, next, simulator.TraceState(next, 0.5f)];

        Assert.Equal(onTheLane, states.Select(state => state.Groups[0].Amount));
        // What is on the lane must be missing from the source at every moment, so no unit is lost
        // or doubled.
        Assert.Equal(onTheLane, states.Select(state => units - state.Buildings[0].CurrentPopulation));
        Assert.Equal((units, 0), (board.State.Buildings[0].CurrentPopulation, board.State.Groups.Length));
    }

    /// <summary>
    /// A draw keeps the owner: 3 against 3 leaves the first player with 0. Of 12 arriving at 9 only
    /// 5 count in this step, leaving 4. Friends are capped at the limit, 48 + 5 giving 50. In the
    /// last case 3 take the neutral building with 2 left, then 5 of the third player take it with
    /// 3. A captured building has the limit 40.
    /// </summary>
    [Theory]
    [InlineData("P1", 3, 0, PlayerType.Second, 2, 40)]
    [InlineData("P3", 3, 0, PlayerType.First, 0, 50)]
    [InlineData("P9", 12, 0, PlayerType.First, 4, 50)]
    [InlineData("B48", 5, 0, PlayerType.Second, 50, 50)]
    [InlineData("N1", 3, 5, PlayerType.Third, 3, 40)]
    public void ArrivalsCountFiveAStepInTheOrderOfTheGroups(string target, int ours, int theirs, PlayerType owner, int units, int limit)
    {
        // Having walked 99 on a lane of 6, both groups stand at the target when the step begins.
        var board = Board(
            $"B0 {target} O0", rate: 0, Group(Bot, ours, 0, 1, walked: 99), Group(PlayerType.Third, theirs, 2, 1, walked: 99));
        var building = new Simulator(board, 10, false).TraceState(board.State, 0.5f).Buildings[1];
        Assert.Equal((owner, units, limit), (building.Owner, building.CurrentPopulation, building.SpawnLimit));
    }

    [Fact]
    public void GrowthResumesWhenTheBlockEnds()
    {
        var board = Board("N10", rate: 2);
        // The last action lies 0.2 s back, so the short step still falls into the block and adds
        // nothing. The half second after it counts in full: 2 × 0.5 = 1.
        var blocked = new State([board.State.Buildings[0] with { LastActionTimestamp = -0.2f }], Array.Empty<GroupModel>(), 0);
        var simulator = new Simulator(board, 10, false);
        var early = simulator.TraceState(blocked, 0.1f);
        Assert.Equal(10, early.Buildings[0].CurrentPopulation);
        Assert.Equal(11, simulator.TraceState(early, 0.5f).Buildings[0].CurrentPopulation, 1e-5f);
    }

    [Theory]
    [InlineData(PlayerType.First, true, 5, 0)]
    [InlineData(PlayerType.First, false, 8, 3)]
    [InlineData(PlayerType.Second, true, 8, 3)]
    public void EnemyGroupsThatMeetLoseAtTheSameMoment(PlayerType other, bool clashes, float ours, float theirs)
    {
        // Both groups start 1.5 along the same lane from opposite ends and walk 1.5 more, so they
        // meet in its middle at 3. There 8 against 3 leaves 5 and 0, unless clashes are off or the
        // owner is the same.
        var board = Board("B0 P0", rate: 0, Group(Bot, 8, 0, 1, walked: 1.5f), Group(other, 3, 1, 0, walked: 1.5f));
        var groups = new Simulator(board, 10, clashes).TraceState(board.State, 0.5f).Groups;
        Assert.Equal((ours, theirs), (groups[0].Amount, groups[1].Amount));
    }

    [Fact]
    public void AColumnIsCutIntoSegmentsFromItsFront()
    {
        var group = Group(Bot, 12, from: 1, to: 0, walked: 99);
        // The 12 units become 10 and 2. The front is held at the target despite the 99 walked, and
        // the rest lies 1.5 behind it towards the source, the way covered in two burst delays: 2 ×
        // 0.25 × 3.
        Assert.Equal([new Segment(new(0, 0), 1.5f, 2, 0, 10), new Segment(new(1.5f, 0), 0.3f, 0.8f, 180, 2)], group.GenerateSegments(10));
    }

    /// <summary>
    /// Two upright squares with side 2 touch at distance 2. Turned by 45 degrees, one reaches out
    /// by half its diagonal, so the border is 1 + √2, about 2.414, between 2.4 and 2.42.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2.01f, 0, false)]
    [InlineData(2.4f, 45, true)]
    [InlineData(2.42f, 45, false)]
    public void SquaresOverlapAsSoonAsTheyTouch(float distance, float angle, bool expected) =>
        Assert.Equal(expected, BotUtility.IsSegmentIntersectSegment(new(default, 2, 2, 0, 1), new(new(distance, 0), 2, 2, angle, 1)));

    [Fact]
    public void SkippingDistantSegmentsNeverChangesTheAnswer()
    {
        var random = new RandomSource(1);
        for (var pair = 0; pair < 20_000; pair++)
        {
            var (a, b) = (Draw(), Draw());
            // The plain rectangle test is the reference; the segment test may skip distant pairs
            // but has to give the same answer.
            Assert.Equal(BotUtility.IsRectanglesIntersecting(new(a), new(b)), BotUtility.IsSegmentIntersectSegment(a, b));
        }

        Segment Draw()
        {
            // Some segments are almost points. Near 30 neighbouring floats lie further apart than
            // 1e-7, so such a size vanishes in rounding, where a shortcut would most easily
            // disagree.
            var size = random.Range(0, 4) == 0 ? 1e-7f : 2;
            var center = new Vector2(random.Range(30f, 35), random.Range(30f, 35));
            return new Segment(center, random.Range(0, size), random.Range(0, size), random.Range(-180f, 180), 1);
        }
    }
}
