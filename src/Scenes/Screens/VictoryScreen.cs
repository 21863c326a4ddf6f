/*
 * Builds the victory screen and connects it to UIWin, which receives the reward labels and the
 * three buttons. Build creates the visible parts first, since UIWin needs them in its constructor,
 * and subscribes its methods to the clicks and to ShowStarted afterwards. Texts that depend on the
 * finished level start empty and are filled when the view begins to show.
 */
using Game.Meta.Screens;
using Game.Meta.Widgets;
using Game.Services.Ads;
using Scenes.Gift;

namespace Scenes.Screens;

/// <summary>The victory: a crown in turning rays, the reward, the gift meter and the offer to triple.</summary>
internal static class VictoryScreen
{
    /// <summary>
    /// Shared by Triple and Continue, which lie on top of each other; UIWin receives both.
    /// </summary>
    private static readonly Box MainButton = new(32, 312, 356, 74);

    public static ScreenView Build(SceneObject layer, Kit kit)
    {
        var view = Kit.Cover(layer, "Victory", Colors.Shade);
        var screen = view.Object;
        Glory.Add(kit, screen, middle: 270, Colors.Gold);
        CurrencyPill.Coins(kit, screen);
        var card = Kit.Card(view, top: 290, height: 420);
        // The negative top lifts the crown over the card's edge: 290 - 112 = 178 on the screen,
        // with its centre at 258, close to the middle of the rays at 270.
        kit.Icon(card, "crown", Box.Centered(card, -112, 160, 160));
        kit.Text(card, "Title", Box.Centered(card, 48, 360, 60), "VICTORY", 52, Colors.Ink);
        var level = kit.Text(card, "Level", Box.Centered(card, 108, 360, 24), "", 17, Colors.Slate);
        var reward = kit.Text(card, "Reward", Box.Centered(card, 152, 340, 72), "", 54, Colors.Ink);
        reward.Object.Add(new QuillDigitUIElementAnimation(delay: 0.2f, format: "+{0} " + Kit.Coin, ease: Ease.OutQuad, duration: 0.7f));
        GiftMeter.Add(kit, card, Box.Centered(card, 240, 270, 44), Colors.Sand);

        var triple = Kit.BlankButton(card, "Triple", MainButton, Colors.Gold);
        triple.Object.Add(new UIAdvertisementButton());
        kit.Icon(triple.Face, "video", new Box(22, 20, 34, 34), Colors.Ink);
        var caption = kit.Text(triple.Face, "Caption", new Box(66, 0, 150, MainButton.Height), "", 25, Colors.Ink, TextAlign.Left);
        var tripled = kit.Text(triple.Face, "Amount", new Box(220, 0, 114, MainButton.Height), "", 25, Colors.Ink, TextAlign.Right);
        var claim = kit.Button(card, "Continue", MainButton, "CONTINUE", Colors.Go);
        var decline = kit.Link(screen, "NoThanks", Box.Centered(screen, 734, 260, 56), "No thanks", Colors.Paper);

        var win = screen.Add(new UIWin(reward, tripled, triple.PopsUp(0.25f), decline.PopsUp(0.6f), claim.PopsUp(), caption));
        win.SetClaimText("CLAIM");
        triple.Control.Clicked += win.OnGetIncreaseClick;
        claim.Control.Clicked += win.OnClaimClick;
        decline.Control.Clicked += win.OnClaimClick;
        // The service is looked up now, not at the click, so the layer must already belong to a
        // scene in which AdCall is registered.
        triple.Control.Clicked += layer.Scene!.Services.Get<AdCall>().ShowInterstitial;
        view.ShowStarted += win.OnStartShow;
        // Subscribed after OnStartShow, so the level number is read once that handler has run.
        view.ShowStarted += () => level.Text = $"LEVEL {win.CompletedLevelNum} COMPLETE";
        return view;
    }
}
