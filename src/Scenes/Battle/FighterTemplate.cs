using Game.Battle.Fighters;

namespace Scenes.Battle;

/// <summary>Makes fighters for the pool.</summary>
public static class FighterTemplate
{
    private const float DrawnSize = 0.76f;

    /// <summary>Two fighters touch at twice this: a little less than the half unit between the files of a wave.</summary>
    private const float Radius = 0.23f;

    public static Fighter Create()
    {
        var root = new SceneObject("Fighter");
        var fighter = root.Add(new Fighter(Radius, Burst.Create, LayerMask.Of(WorldLayers.Fighters)));
        root.Add(new Collider(Radius, WorldLayers.Fighters));

        // The drawings point upward; a fighter faces along its x axis.
        var body = root.Add(new SpriteRenderer(null, DrawnSize) { SortOrder = (int)WorldOrder.Fighter, Turn = -90 });
        root.Add(new FighterSkinSetter(body));
        return fighter;
    }
}
