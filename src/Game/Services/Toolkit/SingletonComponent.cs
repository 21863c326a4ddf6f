namespace Game.Services.Toolkit;

/// <summary>A component that a scene places. The one created last is the instance; a destroyed one counts as none.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static T? instance;

    public static T? GetInstance() => instance is { IsAlive: true } ? instance : null;

    protected override void OnCreate() => instance = (T)this;
}
