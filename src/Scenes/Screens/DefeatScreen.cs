/*
 * Builds the defeat view: a card with the reward and a continue button, and below it a button for
 * an optional ad. UILose drives it all: it is given the reward text and the button's entrance, and
 * it answers both clicks and the start of each showing.
 */
using Game.Meta.Screens;
using Game.Meta.Widgets;

namespace Scenes.Screens;

/// <summary>The defeat, with the coins that it has paid all the same.</summary>
internal static class DefeatScreen
{
    public static ScreenView Build(SceneObject layer, Kit kit)
    {
        var view = Kit.Cover(layer, "Defeat", Colors.Shade);
        var screen = view.Object;
        CurrencyPill.Coins(kit, screen);

        var card = Kit.Card(view, top: 290, height: 392);
        kit.Icon(card, "defeat", Box.Centered(card, -112, 160, 160));
        kit.Text(card, "Title", Box.Centered(card, 52, 360, 60), "DEFEAT", 52, Colors.Ink);
        kit.Text(card, "Note", Box.Centered(card, 112, 360, 24), "FOR YOUR EFFORT", 17, Colors.Slate);
        var reward = kit.Text(card, "Reward", Box.Centered(card, 148, 340, 72), "", 54, Colors.Ink);
        kit.Paragraph(card, "Tip", Box.Centered(card, 230, 372, 30), "Upgrades make the next try easier.", 17, Colors.Slate);
        var leave = kit.Button(card, "Continue", new Box(32, 284, 356, 74), "CONTINUE", Colors.Go);

        var video = kit.Button(screen, "Video", Box.Centered(screen, 720, 240, 48), $"{Kit.Video} WATCH AN AD", Colors.Gold, size: 18);
        video.Object.Add(new UIAdvertisementButton());
        kit.Paragraph(screen, "VideoNote", Box.Centered(screen, 782, 420, 24), "It gives no reward, but thank you!", 15, Colors.Mist);

        // PopsUp shrinks the continue button to nothing at once, so the button stays unseen until
        // the animation handed over here is run; it then springs up after 0.3 seconds.
        var lose = screen.Add(new UILose(leave.PopsUp(0.3f), reward));
        leave.Control.Clicked += lose.OnExitClick;
        video.Control.Clicked += lose.OnSaveClick;
        view.ShowStarted += lose.OnStartShow;
        return view;
    }
}
