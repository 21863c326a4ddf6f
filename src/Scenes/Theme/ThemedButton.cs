namespace Scenes.Theme;

/// <summary>The parts of a button that the kit made.</summary>
public sealed record ThemedButton(Button Control, Panel Back)
{
    public SceneObject Object => Control.Object;

    public SceneObject Face => Back.Object;

    public Label Caption => Face.FindChild("Caption")!.Get<Label>();
}
