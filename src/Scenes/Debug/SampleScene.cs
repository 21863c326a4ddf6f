using Tarnis.DebugTool;

namespace Scenes.Debug;

/// <summary>The debug tool with a cube to try it on. It shows every way of making a widget; the game never loads it.</summary>
public static class SampleScene
{
    public static void Assemble(Scene scene, Kit kit)
    {
        scene.Add(new WorldCamera(Colors.Sea, size: 8));

        // The example starts before the tool, so that its button is there when the bar is first filled.
        var example = scene.Add(new Example());
        var cube = example.Object.AddChild("Cube");
        var projection = example.Object.Add(new CubeProjection(cube.Add(new CubeMaterial())) { Color = Colors.Paper });
        scene.Add(DebugLayer.Build(kit, new CommonBinder()));

        var binders = scene.Add("Binders");
        binders.Add(new ButtonBinder(new([() => example.SetCubeColor(Colors.Gold)], new ButtonInfo("Make cube gold"), IsOnMain: false)));
        binders.Add(new RangeBinder(
            new([size => cube.LocalScale = new Vector3(size)], new RangeInfo("Size", 1.2f, 0.5f, 1.5f), IsOnMain: false)));
        binders.Add(new ToggleBinder(new([isOn => projection.HasEdges = isOn], new ToggleInfo("Edges", true), IsOnMain: false)));
    }
}
