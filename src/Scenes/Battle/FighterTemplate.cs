using Game.Battle.Fighters;

namespace Scenes.Battle;

/// <summary>Makes fighters for the pool.</summary>
public static class FighterTemplate
{
    public const float DrawnSize = 0.72f;

    /// <summary>Two fighters touch at twice this: a little less than the half unit between the files of a wave.</summary>
    private const float Radius = 0.23f;

    public static Fighter Create()
    {
        var root = new SceneObject("Fighter");
        var fighter = root.Add(new Fighter(Radius, Burst.Create, LayerMask.Of(WorldLayers.Fighters)));
        root.Add(new Collider(Radius, WorldLayers.Fighters));
        root.Add(new FighterSkinSetter(root.Add(new SpriteRenderer(null, DrawnSize) { SortOrder = (int)WorldOrder.Fighter })));
        return fighter;
    }
}
