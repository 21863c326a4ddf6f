namespace Scenes.Services;

/// <summary>A round emblem astride the top edge of a card.</summary>
internal static class Badge
{
    public static void Add(SceneObject card, Kit kit, string drawing, Color color)
    {
        var rim = Kit.Plate(card, "Badge", Box.Centered(card, -52, 104, 104), Colors.Paper).Object;
        Kit.Plate(rim, "Disc", Box.Filling(rim, 7), color);
        kit.Icon(rim, drawing, Box.Filling(rim, 26));
    }
}
