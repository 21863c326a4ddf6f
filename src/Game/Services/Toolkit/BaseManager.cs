namespace Game.Services.Toolkit;

/// <summary>A plain class of which one is made, when it is first asked for.</summary>
public abstract class BaseManager<T>
    where T : class, new()
{
    private static T? instance;

    public static T GetInstance() => instance ??= new T();
}
