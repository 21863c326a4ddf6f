using Game.Services.Ads;

namespace Scenes.Services;

/// <summary>The game's own answer to the back key, for when the publisher's SDK opens no exit dialog.</summary>
internal static class QuitPrompt
{
    /// <returns>The panel, which opens when it is activated.</returns>
    public static SceneObject Build(Scene scene, Kit kit)
    {
        var layer = scene.Add(ScreenLayer.Create("QuitLayer", Layers.Quit));
        var panel = layer.AddChild("QuitPanel", Box.Filling(layer));
        panel.Active = false;
        panel.Add(new Panel(Colors.Shade));
        var view = panel.Add(new ScreenView(duration: 0.15f) { UsesRealTime = true, ShowsWhenActivated = true });
        panel.Add(new Modal(view.Hide) { HoldsTime = true });
        var quits = panel.Add(new GameQuits());

        var card = Kit.Card(view, top: 320, height: 304);
        kit.Text(card, "Title", Box.Centered(card, 34, 360, 48), "LEAVE TARNIS?", 36, Colors.Ink);
        kit.Paragraph(card, "Text", Box.Centered(card, 88, 350, 56), "Your levels, coins and skins are saved.", 18, Colors.Slate);
        kit.Button(card, "Stay", Box.Centered(card, 158, 356, 66), "KEEP PLAYING", Colors.Go, view.Hide);
        kit.Link(card, "Quit", Box.Centered(card, 242, 200, 46), "Quit", Colors.Slate, quits.GameQuit);
        return panel;
    }
}
