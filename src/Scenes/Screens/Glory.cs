using Game.Meta.Widgets;

namespace Scenes.Screens;

/// <summary>Turning rays and sparkles, for behind the emblem of a reward.</summary>
internal static class Glory
{
    private const float Radius = 250;

    /// <summary>From the middle of the rays, with y downward.</summary>
    private static readonly (float X, float Y, float Size)[] Sparkles = [(-160, -56, 44), (150, -84, 56), (-100, -136, 30), (206, -16, 30)];

    public static void Add(Kit kit, SceneObject screen, float middle, Color color)
    {
        var rays = kit.Icon(screen, "rays", Box.Centered(screen, middle - Radius, 2 * Radius, 2 * Radius), color.WithAlpha(0.2f));
        rays.Object.Add(new SimpleRotator(new Vector3(0, 0, -14)));
        foreach (var (x, y, size) in Sparkles)
        {
            var box = new Box(screen.Size.X / 2 + x - size / 2, middle + y - size / 2, size, size);
            kit.Icon(screen, "sparkle", box).Object.Add(new UIStarsAnimation());
        }
    }
}
