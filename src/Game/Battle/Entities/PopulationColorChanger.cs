namespace Game.Battle.Entities;

/// <summary>Has no behaviour: <see cref="BuildingSkinSetter"/> shades a building by its count.</summary>
public sealed class PopulationColorChanger : Component
{
    public const float MAX_POPULATION = 20;
    public const float MAX_SATURATION = 1;
}
