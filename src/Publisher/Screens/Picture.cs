/*
 * Paints a disc, a bobbing boat and three rows of waves afresh from the real time at each call. It
 * keeps no state of motion, so it needs no update between paints.
 */
namespace Publisher.Screens;

/// <summary>What a card shows in place of an ad: a paper boat that rides the waves.</summary>
internal sealed class Picture : Graphic
{
    private const int WavePoints = 41;
    private const float WaveHeight = 6;
    private const float WaveLength = 110;
    private const float Radius = 14;

    private static readonly Sprite Boat = new(
        "boat",
        new Rect(0, 0, 100, 80),
        new SpriteLayer("M50 2 L50 52 L22 52 Z", Look.Sand),
        new SpriteLayer("M50 2 L78 52 L50 52 Z", Look.Paper),
        new SpriteLayer("M0 42 L50 54 L100 42 L80 78 L20 78 Z", Look.Gold));

    /// <summary>
    /// One buffer serves all three rows: each row overwrites it after the one before has been
    /// drawn.
    /// </summary>
    private readonly Vector2[] _wave = new Vector2[WavePoints];

    public static void Add(SceneObject parent, Box box) => Look.Plate(parent, "Picture", box, Look.Sea, Radius).Add(new Picture());

    public override void Paint(IPainter painter, Color color)
    {
        // Wrapping keeps the float small and so precise. Both sines use three times this value, so
        // a wrap skips 300 whole turns and nothing jumps.
        var time = (float)(Clock.RealTime % (100 * Math.Tau));
        var middle = Object.Bounds.Center;
        painter.FillRect(Rect.Around(middle + new Vector2(118, 56), new Vector2(34)), Look.Round, Look.Paper * color);
        painter.DrawSprite(Boat, Rect.Around(middle + new Vector2(0, 16 + WaveHeight * MathF.Sin(3 * time)), new Vector2(115, 92)), color);
        for (var row = 0; row < 3; row++)
        {
            // Each row is 56 shorter than the last: on a card's picture, 356 wide, they are 308,
            // 252 and 196.
            var span = Object.Size.X - 48 - 56 * row;
            for (var point = 0; point < WavePoints; point++)
            {
                // Runs from minus half the span to plus half; 41 points make 40 steps, hence the
                // division by 40.
                var x = span * (point / (WavePoints - 1f) - 0.5f);
                var swell = WaveHeight * MathF.Sin(3 * time + 2 * row + MathF.Tau * x / WaveLength);
                _wave[point] = middle + new Vector2(x, -30 - 22 * row + swell);
            }

            painter.DrawLine(_wave, 8, Look.Shoal.Lighter(0.24f - 0.12f * row) * color);
        }
    }
}
