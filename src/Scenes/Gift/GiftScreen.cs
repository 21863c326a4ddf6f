/*
 * Builds the screen on which a gift box is opened, and ties its animations to UIFillboxView, which
 * receives the objects to show, a factory for the prize's tile and the gift rule. Events carry the
 * control: ShowStarted resets the texts and the gift, Shown starts the rattle, Revealed names the
 * skin and sets off the burst, and Received changes the note. The buttons call the reveal's
 * handlers directly. AddEmptyNote prepares the offer of coins that can stand in the prize's place.
 */
using Game.Meta.Rewards;
using Game.Meta.Widgets;
using Scenes.Screens;
using Scenes.Store;
using Tarnis.SkinSystem;

namespace Scenes.Gift;

/// <summary>The gift box's screen: the gift rattles among rays of light, and bursts into the tile of a skin.</summary>
public static class GiftScreen
{
    private const float PrizeScale = 1.9f;
    private const float StageMiddle = 390;

    public static ScreenView Add(SceneObject layer, GameLaunch launch)
    {
        var kit = launch.Kit;
        var view = Kit.Cover(layer, "Gift", Colors.Sea);
        var screen = view.Object;
        AddGlow(kit, screen);
        var coins = CurrencyPill.Coins(kit, screen);
        var title = kit.Text(screen, "Title", Box.Centered(screen, 84, 480, 60), "", 46, Colors.Paper);
        var gift = kit.Icon(screen, "gift", OnStage(screen, new Vector2(216)));
        var holder = screen.AddChild("Prize", OnStage(screen, SkinTile.Size));
        var empty = AddEmptyNote(kit, view, coins);
        var note = kit.Paragraph(screen, "Note", Box.Centered(screen, 628, 492, 40), "", 19, Colors.Mist);

        // Receive and Continue share this box and would cover each other if both were up; the
        // UIFillboxView below is given both.
        var main = Box.Centered(screen, 690, 360, 72);
        var receive = kit.Button(screen, "Receive", main, $"{Kit.Video} UNLOCK NOW", Colors.Gold);
        var proceed = kit.Button(screen, "Continue", main, "CONTINUE", Colors.Go);
        var decline = kit.Link(screen, "NoThanks", Box.Centered(screen, 782, 220, 48), "No thanks", Colors.Paper);
        kit.Text(screen, "Next", Box.Centered(screen, 862, 200, 20), "NEXT GIFT", 14, Colors.Mist);
        var meter = GiftMeter.Add(kit, screen, Box.Centered(screen, 880, 250, 34), Colors.Deep);

        // The delays let the offer pop up at 0.3 and the link to decline it at 0.8, half a second
        // later. The gift rule is made from the same Balance as that of the Fillbox in
        // EconomySetup.
        var reveal = screen.Add(new UIFillboxView(
            () => SkinTile.Create(kit, isPrize: true),
            holder,
            empty,
            gift,
            proceed.PopsUp(),
            receive.PopsUp(delay: 0.3f),
            decline.PopsUp(delay: 0.8f),
            launch.Content.Balance.CreateGiftRule(),
            meter));
        receive.Control.Clicked += reveal.OnReceiveClick;
        proceed.Control.Clicked += reveal.OnContinueClick;
        decline.Control.Clicked += reveal.OnNoThanksClick;
        // Handlers run in the order in which they are added, so the reveal's own come before the
        // reset and the rattle below.
        view.ShowStarted += reveal.OnStartShowing;
        view.Shown += reveal.OnCompleteShowing;

        // Undoes what the last showing left behind: its title and note, and the scale of 1.7 at
        // which Burst leaves the gift.
        view.ShowStarted += () => (title.Text, note.Text, gift.Object.LocalScale) = ("GIFT BOX", "", Vector3.One);
        view.Shown += () => Rattle(gift.Object);
        reveal.Revealed += skin =>
        {
            // Any type other than a building or a fighter is announced as a colour, so a new kind
            // of skin needs its own arm here.
            title.Text = skin.SkinType switch { SkinType.Building => "NEW BUILDING", SkinType.Fighter => "NEW FIGHTER", _ => "NEW COLOUR" };
            note.Text = "Unlock it with a video now, or later in the store.";
            Burst(gift.Object, holder);
        };
        reveal.Received += () => note.Text = "It is yours, and already in use!";
        return view;
    }

    /// <summary>
    /// Centres an item on StageMiddle whatever its height: the gift of 216 starts at 390 - 108 =
    /// 282, the halo of 440 at 170. This keeps gift, prize, halos and rays concentric.
    /// </summary>
    private static Box OnStage(SceneObject screen, Vector2 size) => Box.Centered(screen, StageMiddle - size.Y / 2, size.X, size.Y);

    private static void AddGlow(Kit kit, SceneObject screen)
    {
        // The halos go from large to small, each covering the middle of the one before, so a rim
        // of (440 - 404) / 2 = 18 stays visible.
        Kit.Plate(screen, "Halo", OnStage(screen, new Vector2(440)), Colors.Shelf);
        Kit.Plate(screen, "Halo", OnStage(screen, new Vector2(404)), Colors.Shoal);
        Kit.Plate(screen, "Halo", OnStage(screen, new Vector2(368)), Colors.Accent);
        var rays = kit.Icon(screen, "rays", OnStage(screen, new Vector2(368)), Color.White.WithAlpha(0.25f));
        rays.Object.Add(new SimpleRotator(new Vector3(0, 0, -14)));
        foreach (var place in (Box[])[new(84, 230, 40, 40), new(420, 270, 30, 30), new(400, 510, 44, 44), new(96, 500, 26, 26)])
        {
            kit.Icon(screen, "sparkle", place).Object.Add(new UIStarsAnimation());
        }
    }

    /// <summary>In place of a skin, one video for coins. It pays more than the store's, so it is offered nowhere else.</summary>
    private static SceneObject AddEmptyNote(Kit kit, ScreenView view, UICurrencyUpdater coins)
    {
        var empty = view.Object.AddChild("Empty", Box.Filling(view.Object));
        var card = Kit.Plate(empty, "Card", OnStage(empty, new Vector2(280, 200)), Colors.Paper, 22).Object;
        kit.Icon(card, "crown", Box.Centered(card, 20, 76, 76), Colors.Gold);
        kit.Paragraph(card, "Text", Box.Centered(card, 104, 240, 76), "Nothing new to win: you have found every skin!", 20, Colors.Ink);

        var caption = $"{Kit.Video} {Kit.Coin} +{UICurrencyUpdater.VideoReward}";
        // Lies almost exactly where the "No thanks" link does, 786 against 782 from the top, so
        // the two should not be up together.
        var video = kit.Button(empty, "FreeCoins", Box.Centered(empty, 786, 200, 48), caption, Colors.Gold, coins.GetMoney, size: 22);
        video.Object.Add(new UIAdvertisementButton());
        // Limits the offer to one payment per showing: VideoPaid hides the button, and the next
        // ShowStarted brings it back.
        view.ShowStarted += () => video.Object.Active = true;
        coins.VideoPaid += () => video.Object.Active = false;
        return empty;
    }

    /// <summary>Rocks ever harder through the second before the reveal.</summary>
    private static void Rattle(SceneObject gift) => Runtime.Current.Tweens.Number(0, 1, 0.95f, time =>
    {
        // As time goes from 0 to 1 the sine makes five full swings while its factor grows: 3.25
        // degrees at 0.25, about 11 at 0.85. At 1 the sine is zero, so the gift ends upright and
        // ShowStarted need not reset the angle. Linear easing keeps the swings evenly timed.
        gift.LocalAngle = 13 * time * float.SinPi(10 * time);
        gift.LocalScale = new Vector3(1 + 0.1f * time);
    }).Eased(Ease.Linear).Tag(gift);

    private static void Burst(SceneObject gift, SceneObject prize)
    {
        gift.ScaleTo(1.7f, 0.4f);
        // Without this the prize would start at the size the last reveal left it. OutBack then
        // carries it slightly past PrizeScale before it settles.
        prize.LocalScale = Vector3.Zero;
        prize.ScaleTo(PrizeScale, 0.45f).Eased(Ease.OutBack);
    }
}
