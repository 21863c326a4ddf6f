/*
 * Checks both planners on small model boards without a scene: which commands they list, how they
 * score them and how one is chosen. A board is written as words such as "B7 N3", and Spell turns
 * the listed commands back into text, so "01>2" means that buildings 0 and 1 together send to 2.
 * Scores come from simulating each command in half-second steps and comparing the end with the
 * start. Expected numbers therefore depend on the spacing, speed and limits that ModelBattle sets.
 */
using Game.Battle.Entities;
using Game.Bots.Simulation;
using Tarnis.Bot.V3;
using Tarnis.Bot.V4;
using static Game.Bots.Core.BotV3;
using static Tests.ModelBattle;
using V3 = Tarnis.Bot.V3.CommandsGenerator;
using V4 = Tarnis.Bot.V4.CommandsGenerator;

namespace Tests;

public sealed class PlannerTests
{
    /// <summary>
    /// Single sources come first, target by target, then joint attacks, defences and waiting. The
    /// limit is compared with the number of the player's buildings: with more than 2 every target
    /// is open, with exactly 2 just the neutral ones, with fewer none. -1 lifts the limit.
    /// </summary>
    [Theory]
    [InlineData("P1 N1", -1, "wait")]
    [InlineData("B1 B1 P1 N1", -1, "0>2 1>2 0>3 1>3 01>2 01>3 1>0 0>1 wait")]
    [InlineData("B1 P1 N1 O1", 2, "wait")]
    [InlineData("B1 P1 P1 N1 O1", 2, "0>3 wait")]
    [InlineData("B1 P1 P1 P1 N1 O1", 2, "0>1 0>2 0>3 0>4 0>5 wait")]
    public void V3ListsAttacksThenDefencesThenWaiting(string board, int playerLimit, string expected) => Assert.Equal(
        expected,
        Spell(V3.GeneratePossibleCommands(Board(board).State, Bot, new BotPresetV3("", alivePlayerBuildingsLimit: playerLimit))));

    /// <summary>
    /// An advantage of 0.15 over 10 units needs 11.5, so 11.4 is too few, while two sources of 6
    /// reach it together with 12. Under the limits, two player buildings and two neutral ones allow
    /// no attack; a third neutral one opens the neutral targets, and a third player building opens
    /// the player's as well.
    /// </summary>
    [Theory]
    [InlineData("B11.5 N10", false, "0>1 wait")]
    [InlineData("B11.4 N10", false, "wait")]
    [InlineData("B6 B6 P10 O0", false, "0>3 1>3 01>2 01>3 1>0 0>1 wait")]
    [InlineData("B9 P1 P1 N1 N1", true, "wait")]
    [InlineData("B9 P1 P1 N1 N1 N1 O1", true, "0>3 0>4 0>5 wait")]
    [InlineData("B9 P1 P1 P1 N1 N1", true, "0>1 0>2 0>3 0>4 0>5 wait")]
    public void V4AttacksOnlyWithAnAdvantageAndWithinItsLimits(string board, bool limits, string expected) => Assert.Equal(
        expected,
        Spell(V4.GeneratePossibleCommands(Board(board).State, Bot, new BotPresetV4("", useCapturedBuildingsLimit: limits), 0.15f)));

    [Fact]
    public void FourBuildingsHaveTwentyEightDefences()
    {
        // Each of the 4 buildings can be helped by any non-empty set of the other 3, which is 7
        // sets, so 4 × 7 = 28. V4 marks these commands as Defence, V3 as Move.
        var state = Board("B1 B1 B1 B1").State;
        Assert.Equal(
            Enumerable.Repeat(DecisionType.Defence, 28), V4.GenerateDefenceCommands(state, Bot, new("")).Select(each => each.Type));
        Assert.Equal(Enumerable.Repeat(DecisionType.Move, 28), V3.GenerateDefenceCommands(state, Bot, new("")).Select(each => each.Type));
    }

    // One unit that grows by one a second gains the length of the look-ahead.
    [Theory]
    [InlineData(true, 13)]
    [InlineData(false, 15)]
    public void TheDefaultLookAheadTakesSoManyHalfSeconds(bool isV3, int steps)
    {
        // A lone building can neither attack nor defend, so waiting is the single command and its
        // score is pure growth: 13 × 0.5 = 6.5 for V3 and 15 × 0.5 = 7.5 for V4.
        var board = Board("B1", rate: 1);
        Calculation calculation = isV3 ? new CalculationV3(board, new("")) : new CalculationV4(board, new(""), 0);
        Assert.Equal(steps * 0.5f, Assert.Single(calculation.ScoreCommands()).Score);
    }

    /// <summary>
    /// Going from 10 to 15 units is worth 0.5. Each half second before arrival takes the penalty
    /// off again: 1.5 s are 3 steps, so 0.5 × 0.9³ = 0.3645, and a loss shrinks in the same way. A
    /// reach of -1 means never reached and costs nothing, nor does arriving at 0 s, even with a
    /// penalty of 100.
    /// </summary>
    [Theory]
    [InlineData("B15", 1.5f, 10, 0.3645f)]
    [InlineData("B5", 1.5f, 10, -0.3645f)]
    [InlineData("B15", -1, 10, 0.5f)]
    [InlineData("B15", 3, 0, 0.5f)]
    [InlineData("B15", 0, 100, 0.5f)]
    [InlineData("B15", 0.5f, 100, 0)]
    public void V4PaysForEveryStepOnTheWay(string end, float reach, float penalty, float expected)
    {
        var start = Board("B10");
        var calculation = new CalculationV4(start, new BotPresetV4("", goalReachPenaltyPercent: penalty), 0);
        Assert.Equal(expected, calculation.CalculateStateScore(start.State, Board(end).State, reach), 1e-6f);
    }

    // Ten units spend two on a building 6 away, which they reach in the step that begins at 1.5 s of 6.5.
    [Theory]
    [InlineData("B10 P2", 0, -0.2f)]
    [InlineData("B10 N2", 0, -0.4f)]
    [InlineData("B10 P2", 1, -0.2f + 0.2f * (1 - 1.5f / 6.5f))]
    public void V3DoublesNeutralTargetsAndRewardsAnEarlyArrival(string position, float boost, float expected)
    {
        // A balance factor of 0 keeps the number of buildings out of the score, leaving 2 of 10
        // units spent, or -0.2.
        var preset = new BotPresetV3("", buildingsBalanceFactor: 0, targetReachedTimeBoost: boost);
        // Attacks are listed before waiting, so index 0 is the attack.
        Assert.Equal(expected, new CalculationV3(Board(position), preset).ScoreCommands()[0].Score, 1e-6f);
    }

    /// <summary>
    /// The scores 1, 2, 2, 0 rank as 1, 2, 0, 3 by index, ties keeping their order. The window's
    /// end is exclusive, so (1, 2) leaves just the second place; (0, 0) still gives the first, and
    /// a window past the end gives the last.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 1 })]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(1, 2, new[] { 2 })]
    [InlineData(7, 9, new[] { 3 })]
    public void V3DrawsFromItsWindowOfAStableRanking(int x, int y, int[] expected)
    {
        ScoredCommand[] scored = [.. new[] { 1f, 2, 2, 0 }.Select((score, index) => new ScoredCommand(index, Command.Wait, score))];
        var calculation = new CalculationV3(Board("B1"), new BotPresetV3("", commandInDecisionOrder: new(x, y)));
        var random = new RandomSource(1);
        Assert.Equal(expected, Enumerable.Range(0, 50).Select(_ => calculation.Choose(scored, random).Index).Distinct().Order());
    }

    [Fact]
    public void ScoringInPlaceMatchesThePublicStepsToTheBit()
    {
        var board = Board("B23 P7 B12 N4 O30 B3", rate: 1.3f, Group(PlayerType.First, 17, 1, 0), Group(PlayerType.Third, 9, 4, 2));
        var calculation = new CalculationV4(board, new BotPresetV4("", isConsiderGroupToGroupIntersection: true), 0);
        var simulator = new Simulator(board, 10, true);
        Assert.All(calculation.ScoreCommands(), scored =>
        {
            var (state, reach) = (simulator.ExecuteCommand(board.State, scored.Command), -1f);
            for (var step = 0; step < 15; step++)
            {
                state = simulator.TraceState(state, 0.5f);
                // Keeps the start time of the first step that reaches the target, or -1 if none
                // does.
                reach = reach < 0 && calculation.IsTargetReached(state, scored.Command) ? step * 0.5f : reach;
            }

            // Compared without tolerance, so both ways must do their float arithmetic in the same
            // order.
            Assert.Equal(calculation.CalculateStateScore(board.State, state, reach), scored.Score);
        });
    }

    /// <summary>
    /// A waiting command is spelled without looking at its subject or objects. Ids are joined
    /// without a separator, which stays readable while a board has fewer than ten buildings.
    /// </summary>
    private static string Spell(List<Command> commands) => string.Join(' ', commands.Select(command =>
        command.Type == DecisionType.Wait ? "wait" : $"{string.Concat(command.Objects.Select(source => source.Id))}>{command.Subject.Id}"));
}
