namespace Scenes.Debug;

/// <summary>Keeps a look in step with a state that raises no event.</summary>
internal sealed class Restyle(Action apply) : Component
{
    protected override void OnLateFrame() => apply();
}
