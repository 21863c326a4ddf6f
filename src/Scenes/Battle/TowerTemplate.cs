using Game.Battle.Entities;

namespace Scenes.Battle;

/// <summary>Puts a building on a turret, whose barrel swings round behind it.</summary>
public static class TowerTemplate
{
    private const float RestingAngle = 135;

    private static readonly Color Iron = Colors.Slate.Darker(0.3f);

    public static void AddTo(Building building, TowerLayout layout, Art art)
    {
        // The reach belongs to the province, so that it keeps its true size while the building is punched and shaken.
        var province = building.Object.Parent!;
        var reach = province.AddPart("Reach", new SpriteRenderer(art["reach"]), WorldOrder.Reach, color: Colors.Ink.WithAlpha(0.6f));
        reach.Object.LocalScale = new Vector3(2 * layout.Radius);

        var root = building.Object.AddChild("Tower");
        var gun = root.AddChild("Gun");
        gun.LocalAngle = RestingAngle;
        var recoil = gun.AddChild("Recoil");
        recoil.AddPart("Barrel", new SpriteRenderer(art["barrel"], 1.6f), WorldOrder.Gun, new(1.45f, 0), Iron);
        var muzzle = recoil.AddChild("Muzzle");
        muzzle.LocalPosition = new Vector3(2.1f, 0, 0);
        root.AddPart("Plinth", new SpriteRenderer(art["disc"], 2.9f), WorldOrder.Gun, color: Iron);
        root.AddPart("Ray", new LineRenderer(), WorldOrder.Gun, color: Colors.Gold);

        root.Add(new Tower(
            LayerMask.Of(WorldLayers.Fighters), gun, recoil, muzzle, reach.Object, layout.Radius, layout.Rate, shootRayMultiplier: 0.3f));
        root.Add(new Fading(building, reach.Object));
    }

    /// <summary>Fades a tower along with its building when their stage stands by.</summary>
    private sealed class Fading(Building building, SceneObject reach) : Component
    {
        private const float FadedOpacity = 0.2f;

        protected override void OnFrame()
        {
            if (building.IsInactive)
            {
                Tweens.Number(1, FadedOpacity, BuildingSkinSetter.COLOR_UPDATED_DURATION, value => Object.Opacity = reach.Opacity = value);
                Enabled = false;
            }
        }
    }
}
