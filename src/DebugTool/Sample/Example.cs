/*
 * Gives a cube four colour buttons and three rotation sliders. OnStart makes the buttons by
 * calling DebugTool, while the sliders come from the DTRange marks that the attribute loader
 * finds. Both kinds of callback act on _cube, which OnCreate sets.
 */
namespace Tarnis.DebugTool;

/// <summary>Shows both ways to get a widget, by call and by annotation, on the cube that is its first child.</summary>
public sealed class Example : Component
{
    private SceneObject _cube = null!;

    public void SetCubeColor(Color color) => _cube.Get<CubeMaterial>().Color = color;

    public void ClearColor() => SetCubeColor(Color.White);

    [DTRange("Rotate X", defaultValue: 0, min: 0, max: 90, isOnMain: true)]
    public void RotateX(float rotation) => _cube.LocalAngles = _cube.LocalAngles with { X = rotation };

    /// <summary>
    /// Only one axis is replaced, so the sliders add up: with angles (30, 0, 0), a value of 45 here
    /// gives (30, 45, 0).
    /// </summary>
    [DTRange("Rotate Y", defaultValue: 0, min: 0, max: 90, isOnMain: false)]
    public void RotateY(float rotation) => _cube.LocalAngles = _cube.LocalAngles with { Y = rotation };

    [DTRange("Rotate Z", defaultValue: 0, min: 0, max: 90, isOnMain: false)]
    public void RotateZ(float rotation) => _cube.LocalAngles = _cube.LocalAngles with { Z = rotation };

    protected override void OnCreate() => _cube = Object.Children[0];

    protected override void OnStart()
    {
        DebugTool.CreateButton(() => SetCubeColor(Color.Red), "Make cube red", isOnMain: true);
        DebugTool.CreateButton(() => SetCubeColor(Color.Blue), "Make cube blue", isOnMain: false);
        DebugTool.CreateButton(() => SetCubeColor(Color.Green), "Make cube green", isOnMain: false);
        DebugTool.CreateButton(ClearColor, "Clear cube color", isOnMain: false);
    }
}
