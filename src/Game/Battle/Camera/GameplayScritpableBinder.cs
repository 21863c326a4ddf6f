namespace Game.Battle.Camera;

/// <summary>Serves the battle's configuration to a scene.</summary>
public sealed class GameplayScritpableBinder(Container container, EnviromentConfig enviromentConfig)
{
    private readonly EnviromentConfig _enviromentConfig = enviromentConfig;

    public void InstallBindings() => container.Bind(_enviromentConfig);
}
