namespace Game.Battle.Camera;

/// <summary>The colour of the scenery.</summary>
public sealed class EnviromentConfig(Color color)
{
    private readonly Color _color = color;

    public Color CurrentColor => _color;
}
