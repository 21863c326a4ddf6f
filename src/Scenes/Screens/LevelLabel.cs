using Game.Meta.Hud;

namespace Scenes.Screens;

/// <summary>"LEVEL" and the number of the stage to play.</summary>
internal static class LevelLabel
{
    /// <summary>Above the island, in the same place on the menu and the countdown.</summary>
    public static void AddHeading(Kit kit, SceneObject screen) => Add(kit, screen, Box.Centered(screen, 78, 360, 44), 36, TextAlign.Center);

    public static void Add(Kit kit, SceneObject parent, Box box, float size, TextAlign align)
    {
        var label = kit.Text(parent, "Level", box, "", size, Colors.Paper, align);
        var setter = label.Object.Add(new UILevelNumSetter(label));
        label.Object.Add(new StartAction(() => setter.SetText("LEVEL")));
    }
}
