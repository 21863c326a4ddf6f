namespace Game.Services.Toolkit;

/// <summary>A component that makes itself, on an object that outlives the scenes, whenever it is asked for and there is none.</summary>
public abstract class SingletonAutoComponent<T> : Component
    where T : Component, new()
{
    private static T? instance;

    public static T GetInstance()
    {
        if (instance is not { IsAlive: true })
        {
            instance = new T();
            Runtime.Scenes.Lasting.Add(typeof(T).FullName!).Add(instance);
        }

        return instance;
    }
}
