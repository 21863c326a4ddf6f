/*
 * Builds the menu from two layers that slide in, the balances and heading from above and the
 * upgrades and buttons from below. Clicks send graph events and also call the ad and level
 * services, which must be registered in the scene before Build runs. Refresh keeps the play
 * button's place in step with the store button, at the start and at each showing.
 */
using Game.Battle.Events;
using Game.Meta.Screens;
using Game.Meta.Store;
using Game.Meta.Widgets;
using Game.Services.Ads;
using Scenes.Gift;

namespace Scenes.Screens;

/// <summary>The menu, above and below the level's island.</summary>
internal static class MenuScreen
{
    private const float ButtonsTop = 854;
    private const float ButtonsHeight = 74;

    /// <summary>
    /// The store button spans 24 to 124, so this leaves a gap of 12 and ends at 516.
    /// </summary>
    private static readonly Box PlayBesideStore = new(136, ButtonsTop, 380, ButtonsHeight);
    /// <summary>
    /// Centres the same button for when there is no store button: in a viewport 540 wide, Left
    /// becomes 80.
    /// </summary>
    private static readonly Box PlayAlone = PlayBesideStore with { Left = (Viewport.Width - PlayBesideStore.Width) / 2 };

    public static ScreenView Build(Scene scene, SceneObject layer, Kit kit, ScreenGraph graph)
    {
        var view = Kit.Screen(layer, "Menu");

        var top = view.SlidingLayer("Top", rise: 40);
        var settings = kit.RoundButton(top, "OpenSettings", new Box(24, 24, 46, 46), "gear", () => graph.Send(ScreenEvents.OpenSettings));
        settings.Control.Clicked += scene.Services.Get<AdCall>().Setting;
        var rating = CurrencyPill.Rating(kit, top);
        // Break is what the leave question sends, so the rating pill shakes when a match is
        // abandoned.
        scene.Services.Get<EventUIDispatcher>().AddHandler(GameEvents.Break, rating.Shake);
        var coins = CurrencyPill.Coins(kit, top);
        LevelLabel.AddHeading(kit, top);
        var gift = GiftMeter.Add(kit, top, Box.Centered(top, 124, 270, 44), Colors.Deep, canOpen: true).Object;

        var bottom = view.SlidingLayer("Bottom", rise: -80);
        var upgrades = UpgradePanel.Build(bottom, kit, new Box(24, 704, 492, 130));
        // Covers most of the upgrade panel's place, both ending at 834, so the two must not be
        // seen together. They go to UIFirstLevelHandler in opposite lists.
        var lesson = Lesson(bottom, kit, new Box(24, 724, 492, 110));
        var store = StoreButton(bottom, kit, graph);
        // The UIStoreButton sits on the button's own object, which is why Get finds the Button
        // there.
        store.Get<Button>().Clicked += scene.Services.Get<AdCall>().AdCallFunction;
        var play = PlayButton(bottom, kit, graph);
        play.Clicked += scene.Services.Get<GameStartLevel>().ButtonOnClickEvent;

        // "Break" comes while the menu is still hidden, and a routine cannot start in a hidden view.
        layer.Add(new InterstitialBlocker(play, "break"));

        // Last, so that what it hides has started and hears the first match.
        view.Object.Add(new UIFirstLevelHandler([rating.Object, coins.Object, gift, upgrades, store.Object], [lesson]));
        view.Object.Add(new StartAction(Refresh));
        view.ShowStarted += Refresh;
        return view;

        void Refresh()
        {
            // The update comes before Active is read, so that the play button is placed by the
            // state the update leaves.
            store.OnUpdate();
            play.Object.Place(store.Object.Active ? PlayBesideStore : PlayAlone);
        }
    }

    private static SceneObject Lesson(SceneObject parent, Kit kit, Box box)
    {
        var plate = Kit.Plate(parent, "Lesson", box, Colors.Deep, 18).Object;
        kit.Icon(plate, "hand", new Box(18, 23, 64, 64));
        kit.Text(plate, "Title", new Box(100, 14, 376, 28), "DRAG TO SEND YOUR UNITS", 20, Colors.Paper, TextAlign.Left);
        const string Rules = "Drag from your building to another one. Take every enemy building to win.";
        kit.Paragraph(plate, "Rules", new Box(100, 44, 376, 52), Rules, 16, Colors.Mist, TextAlign.Left);
        return plate;
    }

    private static UIStoreButton StoreButton(SceneObject parent, Kit kit, ScreenGraph graph)
    {
        var box = new Box(24, ButtonsTop, 100, ButtonsHeight);
        var button = Kit.BlankButton(parent, "OpenStore", box, Colors.Lagoon, () => graph.Send(ScreenEvents.OpenStore));
        kit.Icon(button.Face, "store", Box.Centered(button.Face, 11, 32, 32), Colors.Paper);
        kit.Text(button.Face, "Caption", Box.Centered(button.Face, 46, 84, 20), "STORE", 15, Colors.Paper);
        // The mark overhangs the corner by 5: it reaches 105 on a button 100 wide and starts 5
        // above its top.
        return button.Object.Add(new UIStoreButton(Kit.Plate(button.Face, "Mark", new Box(85, -5, 20, 20), Colors.Alert).Object));
    }

    private static Button PlayButton(SceneObject parent, Kit kit, ScreenGraph graph)
    {
        var play = kit.Button(parent, "Play", PlayBesideStore, "PLAY", Colors.Go, () => graph.Send(GameEvents.FindOpponent), size: 32);
        // Relies on the kit's button carrying a UIButtonClickSound.
        play.Control.Clicked += play.Object.Get<UIButtonClickSound>().PlayerFirstOne;

        var offline = kit.Button(parent, "NoConnection", PlayBesideStore, "NO CONNECTION", Colors.Lagoon);
        offline.Object.Add(new NoConnectionButton());
        // Both buttons are built in the same box and would cover each other, so one handler is
        // given the pair.
        parent.Add(new InternetCheckHandler(play.Object, offline.Object));
        return play.Control;
    }
}
