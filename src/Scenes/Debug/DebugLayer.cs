using Engine.Diagnostics.Overlay;
using Tarnis.DebugTool;

namespace Scenes.Debug;

/// <summary>The debug tool on a screen layer of its own: the overlay at the back, then the four bars, then the full panel.</summary>
public static class DebugLayer
{
    /// <summary>For the game's scene, where the gizmos get a switch beside the annotated members.</summary>
    public static void AddToMain(Scene scene, Kit kit)
    {
        var gizmos = new ToggleBinderInfo([isOn => Runtime.Current.ShowGizmos = isOn], new ToggleInfo("Gizmos", true), IsOnMain: false);
        scene.Add(Build(kit, new CommonBinder(toggles: [gizmos])));
    }

    public static SceneObject Build(Kit kit, CommonBinder binder)
    {
        var layer = ScreenLayer.Create("DebugTool", Layers.Debug);
        AddOverlay(layer);
        var bars = layer.AddChild("Bars", Box.Filling(layer));
        var widgets = new DebugWidgets(kit);
        var panel = new DebugPanel(kit, layer).Build(widgets);
        MainView Bar(ScreenPlacing placing) => new DebugBar(kit, placing).Build(bars, panel);

        layer.Add(new DebugTool(widgets.Toggle, widgets.Range, widgets.Button, panel));
        layer.Add(new DebugToolAttributesLoader());
        layer.Add(binder);
        layer.Add(new Window(Bar(ScreenPlacing.Up), Bar(ScreenPlacing.Down), Bar(ScreenPlacing.Left), Bar(ScreenPlacing.Right), panel));
        return layer;
    }

    private static void AddOverlay(SceneObject layer)
    {
        var overlay = layer.AddChild("Readings", new Box(8, 172, 524, 764));
        overlay.Add(new PerformanceOverlay { Enabled = false });
        overlay.Add(new OverlaySurface(Colors.Deep.WithAlpha(0.9f), [Colors.Go, Colors.Accent, Colors.Gold, Colors.Mist])
        {
            Color = Colors.Paper,
            Enabled = false,
        });
    }
}
