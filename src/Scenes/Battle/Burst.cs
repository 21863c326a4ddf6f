using Game.Battle.Fighters;

namespace Scenes.Battle;

/// <summary>A fighter's end: a white puff, and sparks in its colour that fly apart and shrink.</summary>
public sealed class Burst() : DeathEffect(duration: 0.35f)
{
    private const int Sparks = 4;
    private const float PuffRadius = 0.5f;
    private const float SparkRadius = 0.13f;
    private const float SparkReach = 0.8f;

    public static DeathEffect Create() => new SceneObject("Burst").Add(new Burst { SortOrder = (int)WorldOrder.Effect });

    public override void Paint(IPainter painter, Color color)
    {
        var spread = Ease.OutQuad.At(Progress);
        Disc(painter, Vector2.Zero, PuffRadius * float.Lerp(0.5f, 1, spread), Color.White.WithAlpha(color.A * 0.9f * (1 - spread)));

        // Turned by where it happens, so that a rank of bursts does not look stamped and no random number is spent.
        var turn = 7 * (Object.Position.X + Object.Position.Y);
        for (var spark = 0; spark < Sparks; spark++)
        {
            var (sin, cos) = MathF.SinCos(turn + spark * MathF.Tau / Sparks);
            Disc(painter, new Vector2(cos, sin) * SparkReach * spread, SparkRadius * (1 - Progress * Progress), color);
        }
    }

    private static void Disc(IPainter painter, Vector2 center, float radius, Color color) =>
        painter.FillRect(Rect.Around(center, new Vector2(2 * radius)), radius, color);
}
