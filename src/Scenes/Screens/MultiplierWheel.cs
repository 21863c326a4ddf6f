/*
 * Builds a half wheel of five sections and an arrow that an Animator moves by calling Pose.
 * Positions on the wheel are times from 0 at the left to 1 at the right, used alike for the
 * section bounds, the arrow and the labels. Pose finds the section under the arrow, moves the
 * highlight to it and reports its multiplier.
 */
using Game.Meta.Screens;
using Game.Meta.Widgets;

namespace Scenes.Screens;

/// <summary>Half a wheel of multipliers, with an arrow that sweeps over it from left to right and back.</summary>
internal static class MultiplierWheel
{
    private const float InnerRadius = 84;
    private const float OuterRadius = 160;
    private const float SweepSeconds = 1.1f;

    // Whole multipliers, so that the label counts up to exactly what is paid.
    private static readonly (float Mult, float Until, Color Color)[] Sectors =
    [
        (2, 0.22f, Colors.Accent),
        (3, 0.42f, Colors.Go),
        (5, 0.58f, Colors.Alert),
        (3, 0.78f, Colors.Go),
        (2, 1, Colors.Accent),
    ];

    /// <param name="pointedAt">Told the multiplier whenever the arrow enters a sector.</param>
    public static SceneObject Build(SceneObject parent, Kit kit, float hubTop, Action<float> pointedAt)
    {
        var wheel = parent.AddChild("Wheel", Box.Centered(parent, hubTop, 0, 0));
        // Each section starts where the one before it ends, so there are no gaps, but the Until
        // values must rise and end at 1.
        var sections = Sectors.Select((sector, index) =>
            AddSection(wheel, kit, sector.Mult, index == 0 ? 0 : Sectors[index - 1].Until, sector.Until, sector.Color)).ToArray();

        var arrow = wheel.AddChild("Arrow");
        kit.Icon(arrow, "pointer", new Box(-62, -99, 124, 124), Colors.Ink);

        Section? current = null;
        wheel.Add(new Animator(new AnimationState(UIOfflineEarning.ArrowState, SweepSeconds, Pose, UIOfflineEarning.SpeedParameter)));
        return wheel;

        void Pose(float time)
        {
            // The angle runs from 90 at the left through 0, straight up, to -90 at the right.
            arrow.LocalAngle = 90 - 180 * time;
            var index = 0;
            // Searches from the first section each time, so it works in both directions. Time 0.5
            // passes 0.22 and 0.42 and stops before 0.58, at multiplier 5. A bound belongs to the
            // next section, and time 1 stays in the last.
            while (index < sections.Length - 1 && time >= sections[index].Range.Max)
            {
                index++;
            }

            // Compares sections, not multipliers, so the two that pay 3 are told apart. Nothing is
            // current at first, so the first pose always reports.
            if (current != sections[index])
            {
                current?.GetInChildren<UIButtonLeaf>().Deselect();
                current = sections[index];
                current.GetInChildren<UIButtonLeaf>().Select();
                pointedAt(current.Mult);
            }
        }
    }

    private static Section AddSection(SceneObject wheel, Kit kit, float mult, float from, float until, Color color)
    {
        var sector = wheel.AddChild("Section");
        // The outer arc runs forward and the inner one back, so that the outline goes round the
        // section without crossing itself.
        var outline = Arc(from, until, OuterRadius).Concat(Arc(until, from, InnerRadius));
        sector.Add(new SpriteRenderer(Sprite.InPlace("sector", new SpriteLayer(Sprite.PathOf(outline), color, Colors.Paper, Width: 5))));

        var label = kit.Text(sector, "Mult", new Box(0, 0, 60, 36), "", 24, Color.White);
        label.Object.LocalPosition = new Vector3(PointAt((from + until) / 2, (InnerRadius + OuterRadius) / 2 + 3), 0);
        label.Object.Add(new UIButtonLeaf(scaleFactor: 1.3f, scaleDuration: 0.1f));
        return sector.Add(new Section(label, (from, until), mult));
    }

    /// <summary>
    /// Gives 17 points with both ends included, and runs backward when from is greater than to.
    /// </summary>
    private static IEnumerable<Vector2> Arc(float from, float to, float radius) =>
        Enumerable.Range(0, 17).Select(step => PointAt(float.Lerp(from, to, step / 16f), radius));

    private static Vector2 PointAt(float time, float radius) => radius * new Vector2(-float.CosPi(time), float.SinPi(time));
}
