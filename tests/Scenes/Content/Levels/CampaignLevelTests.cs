/*
 * Reads the shipped levels once and runs two checks on each of them. The first projects coasts,
 * provinces and buildings through the level's and the stages' cameras and holds them to pixel
 * areas and to distances in world units. The second checks that the provinces of all stages
 * together cover the land exactly once. Levels are numbered from 1, provinces by the index of
 * their stage and of the building in it.
 */
using Scenes.Content.Levels;

namespace Tests;

/// <summary>The rules that every shipped level is drawn to.</summary>
public sealed class CampaignLevelTests
{
    private static readonly LevelLayout[] Levels = LevelLayout.ReadAll(Path.Combine(AppContext.BaseDirectory, "content"));

    // What the HUD leaves free of the 540 x 960 screen, with y from the top.
    private static readonly Rect MenuArea = new(20, 175, 500, 515);
    /// <summary>
    /// From 110 to 930 down the screen, across its full width.
    /// </summary>
    private static readonly Rect MatchArea = new(0, 110, 540, 820);

    // The corners of a building and of the count under it.
    private static readonly Vector2[] Footprint = [new(-1.1f, 1.1f), new(1.1f, 1.1f), new(-0.7f, -2.4f), new(0.7f, -2.4f)];

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Levels.Length)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EveryStageIsWellSpacedFairAndInView(int number)
    {
        var level = Levels[number - 1];
        var shape = level.GetShape();
        var shore = shape.Coast.SelectMany(outline => outline).ToArray();
        Assert.InRange(level.Stages.Length, 3, 4);
        Assert.All(shore, point => Assert.True(MenuArea.Contains(OnScreen(level.Camera, point)), $"The menu hides {point}."));
        Assert.All(level.Stages.Select((stage, s) => (stage, s)), pair =>
        {
            var (stage, s) = pair;
            // With 480 / size pixels to a unit, this allows camera sizes from about 13.9 to 30.
            Assert.InRange(PixelsPerUnit(stage.Camera), 16, 34.5f);

            // Islets are scenery; the provinces on the mainland are the stage.
            var land = stage.Buildings.SelectMany((_, b) => shape.ProvinceOf(s, b))
                .Where(outline => !shape.Coast.Any(islet => islet.SequenceEqual(outline)));
            // The stage's own camera must show all of its land, while the coast above was held to
            // the camera of the whole level.
            Assert.All(land.SelectMany(outline => outline), point =>
                Assert.True(MatchArea.Contains(OnScreen(stage.Camera, point)), $"Stage {s + 1} runs out of view at {point}."));
            var others = level.Stages.Where(other => other != stage);
            // Pairs up buildings within each other stage, never across two of them. Each lane
            // turns up in both directions, which does not change the minimum taken below.
            var lanes = from other in others from a in other.Buildings from b in other.Buildings where a != b select (a, b);
            Assert.All(stage.Buildings, building =>
            {
                var position = building.Position;
                // At least 5 keeps neighbours apart and at most 10 keeps each building within
                // reach of another.
                Assert.InRange(Nearest(position, stage.Buildings.Where(other => other != building)), 5, 10);
                Assert.True(shore.Min(point => Vector2.Distance(point, position)) >= 3, "It stands on the shore.");
                Assert.True(Footprint.All(corner => MatchArea.Contains(OnScreen(stage.Camera, position + corner))), "It is out of view.");
                if (building.Spawn is not null)
                {
                    // Free means neither a start nor a tower. Player and bots alike need such a
                    // building within 8.5 units for a fair opening.
                    var free = stage.Buildings.Where(other => other is { Spawn: null, Tower: null });
                    Assert.True(Nearest(position, free) <= 8.5f, "This start has no neutral to take.");
                }

                if (building.Spawn == SpawnKind.Player)
                {
                    Assert.True(Nearest(position, stage.Buildings.Where(other => other.Spawn == SpawnKind.Bot)) >= 9, "A bot is too near.");
                }

                if (building.Tower is { } tower)
                {
                    const float laneHalfWidth = 1;
                    // Measured from the edge of the lane, not its middle: a tower of radius 4 must
                    // stand more than 5 units from the nearest line between two buildings of
                    // another stage.
                    var gap = lanes.Min(lane => DistanceToSegment(position, lane.a.Position, lane.b.Position)) - laneHalfWidth;
                    Assert.True(gap > tower.Radius, "The tower reaches into another stage.");
                }
            });
        });
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void ProvincesTileTheIslandAndHoldTheirBuildings(int number)
    {
        var level = Levels[number - 1];
        var shape = level.GetShape();
        // The indexes are taken before the stages are flattened, since ProvinceOf finds the land
        // by stage and building.
        var provinces = level.Stages
            .SelectMany((stage, s) => stage.Buildings.Select((building, b) => (building.Position, Land: shape.ProvinceOf(s, b))))
            .ToArray();
        Assert.All(provinces, province =>
        {
            Assert.True(Footprint.All(corner => Outlines.Contain(province.Land, province.Position + corner)), "The building sticks out.");
            // A province may own whole islets, which equal an outline of the coast, but has
            // exactly one piece of mainland. That piece is then tested against itself, so its
            // border must not cross itself.
            var mainland = Assert.Single(province.Land, outline => !shape.Coast.Any(islet => islet.SequenceEqual(outline)));
            Assert.Null(Outlines.FindCrossing(mainland, mainland));
        });

        var land = shape.Coast.Sum(Outlines.SignedArea);
        // Equal areas alone would miss a gap that an overlap of the same size makes up for, so the
        // points below test ownership one by one.
        Assert.Equal(land, provinces.SelectMany(province => province.Land).Sum(Outlines.SignedArea), tolerance: 0.5f);
        // Seeded with the level's number, so a failure comes back at the same point.
        var random = new Random(number);
        for (var i = 0; i < 1000; i++)
        {
            // Spread over a square around the world's origin: for a camera size of 40, from -20 to
            // 20 both ways.
            var point = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * level.Camera.Size;
            var owners = provinces.Count(province => Outlines.Contain(province.Land, point));
            Assert.True(owners == (Outlines.Contain(shape.Coast, point) ? 1 : 0), $"{point} lies in {owners} provinces.");
        }
    }

    /// <summary>
    /// 480 is half the screen's height, and the camera's size is half the height it shows in world
    /// units.
    /// </summary>
    private static float PixelsPerUnit(CameraFrame camera) => 480 / camera.Size;

    /// <summary>
    /// World y points up and screen y down, hence the -1. With the camera at (0, 0) and size 15,
    /// the point (1, 1) lands at (302, 448).
    /// </summary>
    private static Vector2 OnScreen(CameraFrame camera, Vector2 point) =>
        new Vector2(270, 480) + (point - camera.Center) * new Vector2(1, -1) * PixelsPerUnit(camera);

    private static float Nearest(Vector2 point, IEnumerable<BuildingLayout> buildings) =>
        buildings.Min(building => Vector2.Distance(building.Position, point));

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        // The clamp keeps the nearest point on the segment: from (0, 0) to (10, 0), the point (13,
        // 4) gives 1.3, cut to 1, and so a distance of 5. The ends must differ, or this divides
        // zero by zero.
        var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }
}
