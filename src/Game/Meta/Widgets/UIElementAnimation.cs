namespace Game.Meta.Widgets;

/// <summary>How a control comes up. Screens hide one by scaling it to zero, and <see cref="Run"/> brings it back.</summary>
public abstract class UIElementAnimation : Component
{
    public abstract void Run();

    public abstract void Stop();

    /// <summary>Hides the control, also while it is still coming up.</summary>
    public void Dismiss()
    {
        Stop();
        Object.LocalScale = Vector3.Zero;
    }
}
