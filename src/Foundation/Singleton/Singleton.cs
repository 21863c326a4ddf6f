namespace Tarnis.Extensions;

/// <summary>
/// A component of which one serves the whole process; a later one removes itself. A subclass's <c>OnCreate</c> calls this one first,
/// and goes on for a duplicate too.
/// </summary>
public abstract class Singleton<T>(bool isKeptAcrossScenes = false) : Component
    where T : Singleton<T>
{
    private readonly bool _isKeptAcrossScenes = isKeptAcrossScenes;

    /// <summary>The registered component. A destroyed one counts as none.</summary>
    public static T? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Error($"[{GetType().Name}] Instance already exist. This one will be destroyed", Object);
            Destroy();
            return;
        }

        Instance = (T)this;
        if (!_isKeptAcrossScenes)
        {
            return;
        }

        if (Object.Parent is not null)
        {
            Log.Warning(
                $"[{GetType().Name}] Singleton is kept across scenes but is not at the root of its scene. This may cause trouble", Object);
        }

        Object.KeepAcrossScenes();
    }
}
