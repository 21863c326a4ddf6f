namespace Scenes.Startup;

/// <summary>The emblem and the name, in the same place on the splash and on the loader, so that one runs into the other.</summary>
internal static class TitleCard
{
    public static ScreenView Build(Scene scene, string name, Kit kit, bool startsShown)
    {
        var layer = scene.Add(ScreenLayer.Create(name + "Layer", Layers.Loading));
        var view = Kit.Cover(layer, name, Colors.Sea, startsShown);
        kit.Icon(view.Object, "logo", Box.Centered(view.Object, 240, 280, 280));
        kit.Text(view.Object, "Title", Box.Centered(view.Object, 540, 440, 80), "TARNIS", 68, Colors.Paper);
        const string Motto = "Take the islands, province by province";
        kit.Paragraph(view.Object, "Motto", Box.Centered(view.Object, 620, 440, 30), Motto, 19, Colors.Mist);
        return view;
    }
}
