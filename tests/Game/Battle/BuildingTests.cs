/*
 * Checks what happens to a building: arrivals, growth, capture, its marks and colours, and the
 * shots of a tower. Each case gets a fresh Arena, where growth is off until a test enables it for
 * one building. Tests man the buildings, send fighters and let time run; the moments they pick
 * matter, since several cases hit an animation, a growth tick or a wave of departures halfway.
 */
using Game.Battle.Entities;
using Game.Meta.Skins;
using static Tests.Arena;

namespace Tests;

public sealed class BuildingTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    /// <summary>
    /// Four fighters against one defender: the first brings the count to 0, the second captures and
    /// is used up, the last two reinforce, which leaves 2. Reaching 0 alone does not change the
    /// owner, as three against three shows.
    /// </summary>
    [Theory]
    [InlineData(PlayerType.Neutral, 3, 3, PlayerType.Neutral, 0, "hit hit hit")]
    [InlineData(PlayerType.Neutral, 0, 1, PlayerType.First, 0, "capture FighterPop")]
    [InlineData(PlayerType.Second, 1, 4, PlayerType.First, 2, "hit capture FighterPop")]
    [InlineData(PlayerType.First, 500, 2, PlayerType.First, 502, "")]
    public void ArrivalsWearDownCaptureOrReinforce(PlayerType owner, int defenders, int sent, PlayerType newOwner, int left, string sounds)
    {
        Man(_arena.Home, sent).SendTo(Man(_arena.West, defenders, owner));
        _arena.RunUntilQuiet();

        Assert.Equal((newOwner, left), (_arena.West.Owner, _arena.West.CurrentPopulation));
        Assert.Equal($"{left}", _arena.West.GetInChildren<Label>().Text);
        Assert.Equal(sounds, string.Join(' ', _arena.Sounds.Where(sound => sound != "fly")));
        _arena.Game.Run(0.5);
        // By now the building's reaction to the arrivals must be over, with position and scale
        // back at their resting values.
        Assert.Equal((new Vector3(-7, -6, 0), Vector3.One), (_arena.West.Object.Position, _arena.West.Object.LocalScale));
    }

    [Fact]
    public void GrowthLosesTheTicksThatAreBlockedAndStopsAtTheLimit()
    {
        var population = Man(_arena.Home, 0).Get<Population>();
        population.SetPopulationRate(1);
        population.SetPopulationLimit(3);
        population.Enabled = true;

        // Ticks fall at whole seconds. The block at 1.8 swallows the tick at 2, so the count is
        // still 1 at 2.9. The tick at 3 counts again, and the one at 4 reaches the limit.
        Assert.Equal(0, CountAfter(0.9));
        Assert.Equal(1, CountAfter(0.9));
        population.Block();
        Assert.Equal(1, CountAfter(1.1));
        Assert.Equal(2, CountAfter(0.2));
        Assert.True(_arena.Game.Objects("Plus").Any());
        Assert.Equal(3, CountAfter(5));
        Assert.Equal((false, true), (_arena.Game.Objects("Plus").Any(), _arena.Game.Objects("Sign/Pause").Any()));

        population.Remove(1);
        _arena.Game.Step();
        Assert.InRange(_arena.Game.Objects("Plus").Single().Get<SpriteRenderer>().Alpha, 0.95f, 1);

        int CountAfter(double seconds)
        {
            _arena.Game.Run(seconds);
            return population.CurrentPopulation;
        }
    }

    [Fact]
    public void ACaptureStopsTheSendOfTheBuilding()
    {
        Man(_arena.Home, 1).SendTo(Man(_arena.West, 0, PlayerType.Second));
        _arena.Game.RunUntil(() => _arena.Fighters[0].Object.Position.X < -6.2f, "the fighter to be at the gate");
        Man(_arena.West, 30).SendTo(_arena.Rival);
        Man(_arena.West, 0);
        // Clears the wave that has already left, so that the capture is decided by the one fighter
        // at the gate. The 0.2 seconds allowed next end before another wave would be due.
        _arena.Fighters.Where(fighter => fighter.Owner == PlayerType.Second).ToList().ForEach(fighter => fighter.Die(true, true));
        _arena.Game.RunUntil(() => _arena.West.IsFirstPlayer, "the capture", seconds: 0.2);

        Man(_arena.West, 9);
        _arena.Game.Run(1);
        // Had the old order gone on after the capture, later waves would have drawn on these 9.
        Assert.Equal(9, _arena.West.CurrentPopulation);
    }

    [Fact]
    public void ACaptureDoesNotLeaveTheAimMarkHalfFaded()
    {
        _arena.West.SelectAsTarget();
        _arena.Game.Run(0.4);
        _arena.West.Deselect();
        _arena.Game.Run(0.1);
        // The owner changes 0.1 seconds into the fade, while the mark is still partly visible.
        _arena.West.SetStartOwner(PlayerType.First);
        _arena.Game.Run(0.4);

        Assert.Equal(0, _arena.West.Object.FindChild("Aim mark")!.Get<SpriteRenderer>().Alpha);
    }

    /// <summary>
    /// Depth runs from 0.4 when empty to 1 when full, so half full gives 0.7; a building filled
    /// beyond its cap stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(0.5f, 0.7f)]
    [InlineData(3, 1)]
    public void AProvinceDeepensAsItsBuildingFills(float fill, float depth)
    {
        var full = _arena.Game.Find<SkinManager>().GetSkinByPlayer(PlayerType.First).Color!.Palette.SpawnerLevel0.Color;
        Man(_arena.Home, (int)(fill * _arena.Home.Get<Population>().CurrentCap));

        Assert.Equal(float.Lerp(1, full.R, depth), _arena.Home.Object.Parent!.Get<SpriteRenderer>().Color.R, 0.01f);
    }

    [Theory]
    [InlineData(PlayerType.Neutral, 1)]
    [InlineData(PlayerType.Second, 1)]
    [InlineData(PlayerType.First, 0)]
    public void ATowerShootsAllButItsOwner(PlayerType owner, int shot)
    {
        Man(_arena.Home, 1).SendTo(Man(_arena.Fort, 10, owner));
        _arena.RunUntilQuiet();

        // A hostile fighter that got through would leave 9, a friendly one makes 11. Exactly 10
        // means it was shot on the way.
        Assert.Equal(11 - shot, _arena.Fort.CurrentPopulation);
    }

    [Fact]
    public void AShotSparesTheNextFlightOfTheFighterItAimedAt()
    {
        var ray = _arena.Fort.GetInChildren<LineRenderer>();
        Man(_arena.Home, 1).SendTo(_arena.Fort);
        _arena.Game.RunUntil(() => ray.Points.Count > 0, "the tower to aim");
        var aimedAt = _arena.Fighters.Single();
        aimedAt.Die(withoutEffect: true, isSoundDisabled: true);
        Man(_arena.Home, 1).SendTo(_arena.West);
        // The dead fighter is reused for the new order, so a tower that remembers its target by
        // reference would now be aiming at a different flight.
        Assert.Same(aimedAt, _arena.Fighters.Single());

        _arena.Game.Run(0.4);
        Assert.True(aimedAt.IsInFlight);
        Assert.Empty(ray.Points);
    }
}
