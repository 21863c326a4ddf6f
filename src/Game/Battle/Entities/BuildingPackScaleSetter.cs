using Tarnis.Extensions;

namespace Game.Battle.Entities;

/// <summary>An aid for laying out levels: gives every building below it one scale, and with it one lane width and speed.</summary>
public sealed class BuildingPackScaleSetter(float scale = 0.25f) : Component
{
    private readonly float _scale = scale;

    [EditorButton]
    public void SetScale()
    {
        foreach (var building in Object.FindAllInChildren<Building>())
        {
            building.Object.LocalScale = new Vector3(_scale);
        }
    }
}
