namespace Scenes.Battle;

/// <summary>The sort orders of the battlefield, from back to front. Nothing that moves is drawn over a building or its count.</summary>
public enum WorldOrder
{
    Shore,
    Province,
    Reach,
    Mark,
    Arrow,
    Fighter,
    Effect,
    Gun,
    Building,
    Count,
}

/// <summary>The collider layers, and the one way in which the templates add a part.</summary>
public static class WorldLayers
{
    public const int Buildings = 0;
    public const int Fighters = 1;

    /// <summary>Adds a child that carries <paramref name="graphic"/>.</summary>
    public static T AddPart<T>(this SceneObject parent, string name, T graphic, WorldOrder order, Vector2 at = default, Color? color = null)
        where T : Graphic
    {
        var part = parent.AddChild(name);
        part.LocalPosition = new Vector3(at, 0);
        graphic.SortOrder = (int)order;
        graphic.Color = color ?? Color.White;
        return part.Add(graphic);
    }
}
