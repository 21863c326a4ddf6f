using Game.Battle.Entities;
using Game.Battle.Fighters;
using Game.Battle.Lanes;

namespace Scenes.Battle;

/// <summary>Makes a building with its count, marks and signs. Sizes are in world units.</summary>
public static class BuildingTemplate
{
    public const float DrawnSize = 2.2f;

    /// <summary>A finger this near to a building's centre is on it. It takes in the count, and most of a small province.</summary>
    public const float TouchRadius = 2.7f;

    /// <summary>The halo keeps a count legible over the fighters and arrows that pass under it.</summary>
    public static readonly TextStyle CountStyle = new(1.2f) { Outline = Color.White.WithAlpha(0.85f) };

    private const float MarkSize = 4.9f;

    private static readonly Vector2 CountPlace = new(0, -1.8f);

    /// <summary>The marks go round the building and its count together.</summary>
    private static readonly Vector2 MarkPlace = new(0, -0.5f);

    /// <param name="province">The parent, whose sprite is the building's backdrop.</param>
    public static Building AddTo(SceneObject province, Art art, bool isDebug)
    {
        var root = province.AddChild("Building");
        var body = root.AddPart("Body", new SpriteRenderer(null, DrawnSize), WorldOrder.Building);
        var count = root.AddPart("Count", new Label("", CountStyle), WorldOrder.Count, CountPlace, Colors.Ink);
        count.Object.Add(new CountLegibility());
        var source = root.AddPart("Source mark", new SpriteRenderer(art["chosen"], MarkSize), WorldOrder.Mark, MarkPlace);
        var aim = root.AddPart("Aim mark", new SpriteRenderer(art["aim"], MarkSize), WorldOrder.Mark, MarkPlace);
        var notes = root.AddPart("Notes", new Label("", new TextStyle(0.45f, FontWeight.Bold)), WorldOrder.Count, new(0, 1.8f), Colors.Ink);
        root.AddChild("Touch").Add(new Collider(TouchRadius, WorldLayers.Buildings));

        var building = root.Add(new Building(
            source, aim, aimEnemyColor: Colors.Alert.Darker(0.1f), aimAlliedColor: Color.White, notes, isDebug));
        root.Add(new Population(count));
        root.Add(new Spawner(FighterTemplate.Create));
        root.Add(new PathHolder());
        root.Add(new BuildingSkinSetter(body));

        var pulse = root.AddPart("Pulse", new SpriteRenderer(art["disc"], 1.3f), WorldOrder.Mark);
        pulse.Object.Add(new OwnerIndicator(pulse, startAlpha: 0.8f));
        AddGrowthSign(root.AddChild("Growth"), art);
        return building;
    }

    private static void AddGrowthSign(SceneObject root, Art art)
    {
        var holder = root.AddChild("Sign");
        holder.LocalPosition = new Vector3(1.5f, 0.55f, 0);
        var plus = holder.AddPart("Plus", new SpriteRenderer(art["plus"], 0.8f), WorldOrder.Count, color: Colors.Go.Darker(0.25f));
        var pause = holder.AddPart("Pause", new SpriteRenderer(art["pause"], 0.62f), WorldOrder.Count, new(0, 0.25f), Colors.Ink);
        root.Add(new GrowthInformer(holder, plus.Object, pause.Object, holder.LocalPosition));
    }
}
