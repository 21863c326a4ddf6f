/*
 * Plays finger gestures on the real screen input and checks the orders, arrows and marks that come
 * out. Home and West belong to the player with 5 units each. A drag starts at an own building,
 * resting on another one adds it as a source, and lifting the finger sends the sources to the
 * building below it. Orders are read from the active fighter groups, and Sent is counted
 * separately because it can fire without an order.
 */
using Game.Battle.Entities;
using Game.Battle.Fighters;
using Game.Battle.Input;
using Scenes.Battle;
using Workbench;
using static Tests.Arena;

namespace Tests;

public sealed class GestureTests : IDisposable
{
    private readonly Arena _arena = new();
    private int _sentEvents;

    public GestureTests()
    {
        Man(_arena.Home, 5);
        Man(_arena.West, 5, PlayerType.First);
        InputManager.Sent += () => _sentEvents++;
    }

    private HeadlessGame Game => _arena.Game;

    private AimArrow[] Arrows => [.. Game.Runtime.Scenes.FindAll<AimArrow>()];

    public void Dispose() => _arena.Dispose();

    /// <summary>The finger goes down on the first place and lifts at the last; a "+" rests it there, a "++" for a long time.</summary>
    [Theory]
    [InlineData("Home", "", 1)]
    [InlineData("Home Rival", "Home>Rival", 1)]
    [InlineData("Home++ Rival", "Home>Rival", 1)]
    [InlineData("Home West Rival", "Home>Rival", 1)]
    [InlineData("Home West+ Rival", "Home>Rival West>Rival", 1)]
    [InlineData("Home West++ Rival", "Home>Rival West>Rival", 1)]
    [InlineData("Home West+ Home+ Rival", "West>Rival", 1)]
    [InlineData("Home West+", "Home>West", 1)]
    [InlineData("Home East+ Rival", "Home>Rival", 1)]
    [InlineData("Home Rival Ground", "", 0)]
    [InlineData("Home OtherStage", "", 0)]
    [InlineData("Rival Home+ West", "", 0)]
    public void AGestureGivesItsOrders(string gesture, string orders, int sentEvents)
    {
        var places = new Dictionary<string, Building>
        {
            ["Home"] = _arena.Home,
            ["West"] = _arena.West,
            ["East"] = _arena.East,
            ["Rival"] = _arena.Rival,
            ["OtherStage"] = Game.Level.Stages[1].Buildings[0],
        };
        foreach (var (index, step) in gesture.Split(' ').Index())
        {
            // A name missing from the map, such as Ground, stands for a fixed point with no
            // building.
            var point = places.TryGetValue(step.TrimEnd('+'), out var place) ? Game.ScreenPointOf(place) : new Vector2(100, 500);
            if (index == 0)
            {
                Game.Touch(point);
            }

            Game.MoveTo(point, seconds: 0);
            // "++" has to be tested first, since it also ends in "+".
            Game.Run(step.EndsWith("++") ? 1.5 : step.EndsWith('+') ? 0.28 : 0.2);
        }

        Game.Release();

        var given = FighterGroupsSystem.GetActiveGroups().Select(group => $"{NameOf(group.Source)}>{NameOf(group.Target)}");
        Assert.Equal(orders, string.Join(' ', given));
        Assert.Equal(sentEvents, _sentEvents);
        // Leaves the arrows and marks time to fade before they are checked.
        Game.Run(0.6);
        Assert.Empty(Arrows);
        Assert.DoesNotContain(Game.Level.Buildings, building => building.IsSelected);
        Assert.All(Game.Objects("Aim mark").Concat(Game.Objects("Source mark")), mark => Assert.Equal(0, mark.Get<SpriteRenderer>().Alpha));

        string NameOf(Building building) => places.First(place => place.Value == building).Key;
    }

    [Fact]
    public void AnArrowEndsAtTheFingerAndSwingsToTheTargetOnRelease()
    {
        // Beside the centre of Rival but still close enough to hit it, so that the finger and the
        // target are two different points for the arrow.
        var finger = _arena.Rival.Object.Position + new Vector3(2, 0, 0);
        Game.Select(_arena.Home);
        Game.MoveTo(Game.Runtime.Camera!.WorldToScreen(finger));
        Game.Run(0.4);
        Assert.InRange(Vector3.Distance(finger, Tip()), 0, 0.01f);
        Assert.True(_arena.Home.IsSelected);
        Assert.Equal(1, _arena.Home.Object.FindChild("Source mark")!.Get<SpriteRenderer>().Alpha);

        Game.Release();
        Game.Run(0.45);
        Assert.InRange(Vector3.Distance(_arena.Rival.Object.Position, Tip()), 0, 0.01f);

        // The tip is the middle of the arrow's right edge, taken from its own space into the
        // world.
        Vector3 Tip() => Vector3.Transform(new Vector3(Arrows.Single().Size.X / 2, 0, 0), Arrows.Single().Object.Matrix);
    }

    [Fact]
    public void ASourceThatFallsDuringTheDragSendsNothing()
    {
        Man(_arena.Rival, 10).SendTo(_arena.West);
        Game.Select(_arena.Home, _arena.West);
        Game.MoveTo(Game.ScreenPointOf(_arena.East));
        _arena.RunUntilQuiet();
        Game.Run(0.6);
        Assert.Single(Arrows);
        Assert.False(_arena.West.IsSelected);

        Game.Release();
        // Ten attackers against 5 defenders: five bring West to 0, one captures it and four stay.
        // Home sends its 5, while West, now lost, keeps its 4.
        Assert.Equal((0, 4), (_arena.Home.CurrentPopulation, _arena.West.CurrentPopulation));
    }
}
