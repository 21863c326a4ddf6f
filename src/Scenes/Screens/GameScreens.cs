/*
 * Builds the main scene's views and joins them into a graph whose nodes are named by strings and
 * whose edges are events. A node lists the views it shows, and one view may serve several nodes.
 * The offline earning and the rating question lie on a dialog layer of their own, outside the
 * graph. The views must be built before the nodes that list them, and the rating needs the menu's
 * view and the graph.
 */
using Game.Battle.Events;
using Game.Meta.Economy;
using Game.Meta.RateUs;
using Game.Meta.Rewards;
using Game.Meta.Settings;
using Game.Meta.Tutorial;
using Scenes.Gift;
using Scenes.Store;

namespace Scenes.Screens;

/// <summary>The main scene's screens, and the graph that leads from one to the next.</summary>
internal static class GameScreens
{
    private const int WinsBeforeRating = 6;
    private const int DaysBetweenRatingRequests = 30;

    public static void Assemble(Scene scene, GameLaunch launch, ScreenGraph graph)
    {
        var kit = launch.Kit;
        var layer = scene.Add(ScreenLayer.Create("Screens", Layers.Screens));
        var dialogs = scene.Add(ScreenLayer.Create("Dialogs", Layers.Dialogs));
        var menu = MenuScreen.Build(scene, layer, kit, graph);
        var hud = HudScreen.Build(layer, kit, graph);
        var (waiting, countdown) = CountdownScreen.Build(layer, kit);
        var leave = LeaveScreen.Build(layer, kit, graph);
        var victory = VictoryScreen.Build(layer, kit);
        var defeat = DefeatScreen.Build(layer, kit);
        var settings = SettingsScreen.Build(layer, kit, graph);
        var store = StoreScreen.Add(scene, layer, kit, graph);
        var gift = GiftScreen.Add(layer, launch);
        RewardPanel.Add(layer, kit);

        // A target may be named before its node is added, as "Waiting" is here, so the compiler
        // catches no misspelt name. Node also gives each of its nodes the ways to Victory and
        // Defeat.
        Node("Menu", menu)
            .On(GameEvents.FindOpponent, "Waiting")
            .On(GameEvents.OpenFillbox, "Gift")
            .On(ScreenEvents.OpenStore, "Store")
            .On(ScreenEvents.OpenSettings, "Settings");
        Node("Store", store).On(ScreenEvents.CloseStore, "Menu");
        // Lists the menu too, so that it stays up behind the settings.
        Node("Settings", menu, settings).On(ScreenEvents.CloseSettings, "Menu");
        Node("Waiting", waiting).On(GameEvents.Loaded, "Countdown");
        // The waiting view stays listed, because the countdown's own sequence hides it once the
        // digits are done.
        Node("Countdown", waiting, countdown).On(GameEvents.Started, "Match");
        Node("Match", hud).On(ScreenEvents.AskToLeave, "Leaving").On(GameEvents.Break, "Menu");
        Node("Leaving", hud, leave).On(ScreenEvents.Stay, "Match").On(GameEvents.Break, "Menu");
        // Victory and Defeat are added directly, not through Node, so a further Win or Lose has no
        // edge to follow from them.
        graph.AddNode("Victory", victory).On(GameEvents.ToMenu, "Menu").On(GameEvents.OpenFillbox, "GiftOpening");
        graph.AddNode("Defeat", defeat).On(GameEvents.ToMenu, "Menu");

        // The victory's claim opens the gift and then calls for the menu; that first call must leave the gift up.
        Node("GiftOpening", gift).On(GameEvents.ToMenu, "Gift");
        // Shares its view with GiftOpening. From a victory, OpenFillbox leads to GiftOpening, the
        // first ToMenu to Gift and the second to Menu; from the menu, OpenFillbox leads straight
        // here and one ToMenu is enough.
        Node("Gift", gift).On(GameEvents.ToMenu, "Menu");

        // The checker first, for the offline earning tells its result once, as it starts.
        scene.Add(new InitialFillboxChecker());
        WelcomeBackScreen.Build(dialogs, kit, scene.AddService(new OfflineEarning()));
        AddRating(scene, dialogs, kit, menu, graph);
        AddMusic(scene);
        scene.Add(new SimpleTutorial(() => HandHint.Create(kit.Art)));

        // A match can end under the leave question, and the debug panel can end one anywhere.
        ScreenNode Node(string name, params ScreenView[] views) =>
            graph.AddNode(name, views).On(GameEvents.Win, "Victory").On(GameEvents.Lose, "Defeat");
    }

    private static void AddRating(Scene scene, SceneObject dialogs, Kit kit, ScreenView menu, ScreenGraph graph)
    {
        scene.AddService(new RateUs(
            [new RateUs.Constraint(RateUsPrompter.WinsConstraint, WinsBeforeRating, EnablePrefs: true)],
            cooldownBetweenShowingsInDays: DaysBetweenRatingRequests));
        RateScreen.Build(dialogs, kit);
        var prompter = scene.Add(new RateUsPrompter());
        menu.Shown += () =>
        {
            // The menu's view also belongs to the Settings node, so its being shown does not prove
            // that the player is at the menu. With no active node the test fails, and nothing is
            // asked.
            if (graph.ActiveNode?.Name == "Menu")
            {
                prompter.OnMenuReached();
            }
        };
    }

    private static void AddMusic(Scene scene)
    {
        var music = scene.Add("Music");
        // The left side of += is evaluated first, so the controller is added to the object before
        // the playlist.
        music.Add(new PlaylistController()).SongEnded += music.Add(new Playlist()).OnSongEnded;
    }
}
