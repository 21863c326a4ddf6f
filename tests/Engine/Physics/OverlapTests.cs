/*
 * Compares the physics circle query with a plain test of each collider while the world changes at
 * random. A round applies one change, draws a query and demands the same colliders from both. One
 * seeded generator feeds the whole test, so an added or reordered draw changes all that follow.
 */
namespace Tests;

public sealed class OverlapTests : RuntimeTest
{
    private readonly Random _random = new(3);

    [Fact]
    public void QueriesFindWhatTestingEveryColliderFindsWhileTheWorldChanges()
    {
        SceneObject[] parents = [Scene.Add("Still"), Scene.Add("Moving")];
        // About one collider in thirty gets a radius of up to 4 instead of 0.4, so the query must
        // also find those whose centre lies well outside the circle.
        Collider Add() => parents[_random.Next(2)].AddChild(new SceneObject("Body") { LocalPosition = Somewhere() })
            .Add(new Collider(_random.NextSingle() * (_random.Next(30) == 0 ? 4 : 0.4f), layer: _random.Next(3)));
        var colliders = Enumerable.Range(0, 300).Select(_ => Add()).ToList();
        Action<Collider>[] changes =
        [
            collider => collider.Object.Position = Somewhere(),
            collider => collider.Object.LocalScale = new Vector3(_random.NextSingle() * 3),
            collider => collider.Group = _random.Next(3),
            collider => collider.Enabled = !collider.Enabled,
            collider => collider.Object.Active = !collider.Object.Active,
            collider => collider.Object.Destroy(),
            _ => colliders.Add(Add()),
            _ => parents[1].Position = Somewhere() / 4,
            _ => Step(),
        ];

        var hits = 0;
        for (var round = 0; round < 1000; round++)
        {
            changes[_random.Next(changes.Length)](colliders[_random.Next(colliders.Count)]);
            // The mask uses four bits, so 5 admits layers 0 and 2, and 0 admits nothing.
            var (center, radius, mask) = (Somewhere(), _random.Next(4) * 2f, new LayerMask(_random.Next(16)));
            int? exceptGroup = round % 2 == 0 ? null : _random.Next(3);
            List<Collider> found = [];
            foreach (var collider in Runtime.Physics.InCircle(center.AsVector2(), radius, mask, exceptGroup))
            {
                found.Add(collider);
            }

            // Destroyed colliders stay in the list, and IsRunning leaves them out here. A null
            // exceptGroup differs from any group and so excludes none.
            var expected = colliders.Where(collider => collider.IsRunning && (mask.Bits >> collider.Layer & 1) == 1
                && collider.Group != exceptGroup
                && Vector3.Distance(collider.Object.Position, center) <= radius + collider.Radius * collider.Object.Scale.X);
            // Sorting by list index makes the query's own order irrelevant, but a collider
            // reported twice still fails.
            Assert.Equal(expected, found.OrderBy(colliders.IndexOf));
            hits += found.Count;
        }

        Assert.True(hits > 1000);
    }

    private Vector3 Somewhere() => new(_random.NextSingle() * 30 - 15, _random.NextSingle() * 30 - 15, 0);
}
