/*
 * Draws a small island of two halves from computed outlines and places the figures that show skins
 * on it. Shore and Border give points in world units, NoiseField.Bend roughens them, and ViewBox
 * maps the result onto the object. The finished images go to UIPreviewer, which the caller
 * receives.
 */
using Game.Meta.Store;

namespace Scenes.Store;

/// <summary>The islet of two provinces at the top of the store, on which skins are tried on.</summary>
public static class PreviewIsland
{
    private const int ShorePoints = 36;
    /// <summary>
    /// Number of steps along the border, not of points: Border leaves out both ends.
    /// </summary>
    private const int BorderPoints = 14;

    /// <summary>In world units, so that the shores are as rough as a level's.</summary>
    private static readonly Rect ViewBox = new(-13.5f, -5, 27, 10);

    public static UIPreviewer Add(Kit kit, SceneObject parent, float top)
    {
        var island = parent.AddChild("Preview", Box.Centered(parent, top, 540, 200));
        // One half is walked in reverse so that the outline runs round the island. Without Reverse
        // the path would jump from one end of the border back to the other.
        Vector2[] coast = [.. Shore(1).Concat(Shore(-1).Reverse()).Select(NoiseField.Bend)];
        var path = Sprite.PathOf(coast);
        Shape("Shallows", new SpriteLayer(path, Stroke: Colors.Shelf, Width: 2), new SpriteLayer(path, Stroke: Colors.Shoal, Width: 1));
        var (leftCountry, rightCountry) = (Province(-1), Province(1));
        Image[] fighters = [Figure("Fighter", 0, 34), Figure("Fighter", 0, 34), Figure("Fighter", 0, 34)];
        var (left, right) = (Figure("Left", -125, 72), Figure("Right", 125, 72));
        // Runs after both large figures exist, since the fade needs their objects.
        Array.ForEach(fighters, fighter => fighter.Object.Add(new IndoorsFade(left.Object, right.Object)));
        return island.Add(new UIPreviewer(left, right, fighters, leftCountry, rightCountry));

        Image Shape(string name, params SpriteLayer[] layers) =>
            island.AddChild(name, Box.Filling(island)).Add(new Image(new Sprite(name, ViewBox, layers)));

        UICountryPreviewer Province(int side)
        {
            var outline = Sprite.PathOf(Shore(side).Concat(Border()).Select(NoiseField.Bend));
            return Shape("Province", new SpriteLayer(outline, Ink.Tint, Colors.Shoal, 0.15f)).Object.Add(new UICountryPreviewer());
        }

        Image Figure(string name, float offset, float size) =>
            island.AddChild(name, new Box(270 + offset - size / 2, 100 - size / 2, size, size)).Add(new Image(null));
    }

    /// <summary>Half the coast from north to south: a lobe that narrows toward the border.</summary>
    private static IEnumerable<Vector2> Shore(int side) => Enumerable.Range(0, ShorePoints + 1).Select(step =>
    {
        // The angle goes from 0 to half a turn. Step 0 gives (0, 2.7), step 9 about (8.1, 2.8),
        // step 18 (11.5, 0) and step 36 (0, -2.7), with x negated for side -1.
        var (sin, cos) = float.SinCosPi((float)step / ShorePoints);
        return new Vector2(side * 11.5f * sin, cos * (2.7f + 2.6f * sin * sin));
    });

    /// <summary>
    /// Runs back from -2.7 to 2.7 to close a province. Steps 1 to 13 skip the ends, which Shore has
    /// already supplied.
    /// </summary>
    private static IEnumerable<Vector2> Border() =>
        Enumerable.Range(1, BorderPoints - 1).Select(step => new Vector2(0, float.Lerp(-2.7f, 2.7f, (float)step / BorderPoints)));
}
