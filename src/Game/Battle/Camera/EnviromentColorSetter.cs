namespace Game.Battle.Camera;

/// <summary>Gives the sprites of its tree the colour of the scenery.</summary>
public sealed class EnviromentColorSetter : Component
{
    [Inject] private readonly EnviromentConfig _enviromentConfig = null!;
    private SpriteRenderer[] _spriteRenderers = [];

    protected override void OnCreate() => _spriteRenderers = [.. Object.FindAllInChildren<SpriteRenderer>()];

    protected override void OnStart()
    {
        foreach (var renderer in _spriteRenderers)
        {
            renderer.Color = _enviromentConfig.CurrentColor;
        }
    }
}
