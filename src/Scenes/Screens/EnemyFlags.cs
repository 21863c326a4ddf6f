using Game.Battle.Entities;

namespace Scenes.Screens;

/// <summary>Draws the enemies-left slider as a flag for every enemy of the stage, which is struck when one of them falls.</summary>
/// <param name="slider">Runs from 1, with nobody beaten, to the number of players.</param>
/// <param name="flags">From right to left, so that those still flying stand beside the label that counts them.</param>
internal sealed class EnemyFlags(Slider slider, Image[] flags) : Component
{
    private const int MostEnemies = PlayerType.Eighth - PlayerType.First;

    public static Slider Add(Kit kit, SceneObject parent, Box box)
    {
        var row = parent.AddChild("EnemyFlags", box);
        var slider = row.Add(new Slider { Min = 1, Interactable = false });
        var size = box.Height;
        var places = Enumerable.Range(1, MostEnemies).Select(place => new Box(box.Width - place * size, 0, size, size));
        row.Add(new EnemyFlags(slider, [.. places.Select(place => kit.Icon(row, "flag", place))]));
        return slider;
    }

    // Read every frame, because a new stage may change the slider's range and not its value.
    protected override void OnLateFrame()
    {
        for (var index = 0; index < flags.Length; index++)
        {
            flags[index].Object.Active = index < slider.Max - slider.Min;
            flags[index].Color = index < slider.Max - slider.Value ? Colors.Alert : Colors.Lagoon;
        }
    }
}
