namespace Engine.Scenes;

/// <summary>A binding to the start of a scene: runs an action after the components added before it have started.</summary>
public sealed class StartAction(Action action) : Component
{
    protected override void OnStart() => action();
}
