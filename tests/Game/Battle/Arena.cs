/*
 * Sets up a battle that other tests can steer exactly: the game starts headless, its bot is
 * removed, a small fixed level takes the place of the third one, and growth is switched off.
 * Counts then change through a test's own calls and the fighters they send. Tests set up buildings
 * with Man, give orders, advance time through Game and read the result from the buildings,
 * Fighters and Sounds. Dispose ends the game.
 */
using Game.Battle.Entities;
using Game.Battle.Fighters;
using Game.Battle.Level;
using Game.Bots.Core;
using Scenes.Battle;
using Scenes.Content.Levels;
using Workbench;

namespace Tests;

/// <summary>The real main scene with a match running on a small known level. No bot plays and nothing grows.</summary>
internal sealed class Arena : IDisposable
{
    /// <summary>
    /// Home, Rival, West, East and Fort are indexes into the first stage, so the order of these
    /// places must stay. The tower reaches 4 units and its nearest neighbour is 9 away, which keeps
    /// it out of fights elsewhere.
    /// </summary>
    private static readonly LevelLayout Layout = new(
        "Arena",
        new CameraFrame(Vector2.Zero, 40),
        [[new(-16, -14), new(16, -14), new(16, 30), new(-16, 30)]],
        [
            new StageLayout(
                new CameraFrame(Vector2.Zero, 24),
                [
                    new(new(0, -6), SpawnKind.Player),
                    new(new(0, 6), SpawnKind.Bot),
                    new(new(-7, -6)),
                    new(new(7, -6)),
                    new(new(9, 6), Tower: new TowerLayout(Radius: 4, Rate: 2)),
                ]),
            new StageLayout(new CameraFrame(new(0, 20), 20), [new(new(0, 14), SpawnKind.Player), new(new(0, 22), SpawnKind.Bot)]),
        ]);

    public Arena(int frameRate = 60)
    {
        Game = HeadlessGame.AtMenu(new HeadlessOptions { FrameRate = frameRate });
        Game.Find<BotInitializator>().Destroy();

        // The first two levels are in memory by now; the third can still be exchanged.
        Game.Runtime.Assets.Register("levels/3", () => new LevelTemplate(new Island(Layout, Game.Content.Art, isDebug: false).Build));
        Game.Find<LevelSystem>().LoadNext();
        Game.Find<LevelSystem>().LoadNext();
        Game.RunUntil(() => Game.Level.Object.Name == Layout.Name, "the arena");
        Game.Step();
        foreach (var population in Game.Level.Object.FindAllInChildren<Population>())
        {
            population.Enabled = false;
        }

        Game.StartMatch();
        // Subscribed after the match has started, so sounds of the start are not in the list.
        Game.Runtime.Audio.Played += sound => Sounds.Add(sound.Name);
    }

    public HeadlessGame Game { get; }

    public List<string> Sounds { get; } = [];

    public Building Home => Game.Level.Buildings[0];

    public Building Rival => Game.Level.Buildings[1];

    public Building West => Game.Level.Buildings[2];

    public Building East => Game.Level.Buildings[3];

    public Building Fort => Game.Level.Buildings[4];

    /// <summary>
    /// Searches the scenes again on each read; a fighter that has died and waits for reuse is not
    /// found.
    /// </summary>
    public Fighter[] Fighters => [.. Game.Runtime.Scenes.FindAll<Fighter>()];

    /// <summary>
    /// Returns the building so that calls can be chained into an order. Without an owner the
    /// present one is kept.
    /// </summary>
    public static Building Man(Building building, int count, PlayerType? owner = null)
    {
        if (owner is not null)
        {
            building.SetStartOwner(owner.Value);
        }

        building.Get<Population>().SetStartAmount(count);
        return building;
    }

    public void RunUntilQuiet() => Game.RunUntil(() => Fighters.Length == 0, "the last fighter");

    public void Dispose() => Game.Dispose();
}
