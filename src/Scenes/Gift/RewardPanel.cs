using Game.Meta.Rewards;
using Scenes.Store;

namespace Scenes.Gift;

/// <summary>The plain card for a reward that needs no video. It opens when it is handed rewards, which nothing does so far.</summary>
public static class RewardPanel
{
    public static void Add(SceneObject layer, Kit kit)
    {
        var view = Kit.Cover(layer, "Reward", Colors.Shade);
        var card = Kit.Card(view, top: 240, height: 460);
        kit.Text(card, "Title", Box.Centered(card, 28, 360, 52), "REWARD", 40, Colors.Ink);
        var mount = Kit.Plate(card, "Mount", Box.Centered(card, 96, 356, 202), Colors.Sand, 18).Object;
        var holder = mount.AddChild("Prize", Box.Filling(mount));
        holder.LocalScale = new Vector3(1.4f);
        var empty = kit.Paragraph(mount, "Empty", Box.Filling(mount, 24), "Nothing new this time.", 20, Colors.Slate);

        var panel = view.Object.Add(new UIRewardExtraction(() => SkinTile.Create(kit, isPrize: true), holder, empty.Object));
        kit.Button(card, "Use", Box.Centered(card, 316, 356, 66), "USE", Colors.Go, panel.OnUseClick);
        kit.Link(card, "Continue", Box.Centered(card, 400, 200, 46), "Continue", Colors.Slate, panel.OnContinueClick);
    }
}
