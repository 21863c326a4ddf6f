/*
 * Photographs the store, the gift box and a table of skins, each in a game of its own. The store
 * and gift parts are chains of presses in which coins, unlocked skins and the box's progress carry
 * over from picture to picture, so their order matters. The sheet is no screen of the game: it is
 * built here from the game's art and laid over it.
 */
using Game.Meta.Rewards;
using Game.Meta.Skins;
using Scenes.Theme;
using Tarnis.SkinSystem;

namespace Workbench.Shots;

/// <summary>Every state of the store and of the gift box, and a sheet of all skins.</summary>
internal static class StoreTour
{
    public static void Take(Album album)
    {
        Store(album);
        Gift(album);
        SkinSheet(album);
    }

    private static void Store(Album album)
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning(coins: 640));
        game.Press("Menu/OpenStore");
        Snap(album, game, "buildings");
        game.Press("tent/Price");
        Snap(album, game, "affordable");
        game.Press("Store/Buy");
        // Comes after the tent is paid for, so that the coins left no longer reach.
        game.Press("pagoda/Price");
        Snap(album, game, "coins-short");
        game.Press("Store/Fighters");
        game.Press("fish/Pick");
        game.WatchVideo();
        Snap(album, game, "fighters");
        game.Press("Store/Colours");
        game.Press("Store/Draw1");
        game.WatchVideo();
        Snap(album, game, "daily-draw");
        game.Press("Store/Slot2");
        game.Press("orchid/Price");
        Snap(album, game, "colours");
    }

    private static void Gift(Album album)
    {
        using var game = HeadlessGame.AtMenu(Saves.Returning());
        var box = game.Find<Fillbox>();
        // Fills the box at once, where a player would have to earn it. Each further round below
        // fills it again.
        box.Progress = 1;
        Snap(album, game, "gift-waiting");
        game.Press("Menu/OpenGift");
        Snap(album, game, "gift-closed", after: 1);
        // Counts on from the last picture, so it is taken 2.6 seconds after the box was opened.
        Snap(album, game, "gift-revealed", after: 1.6);
        game.Press("Gift/NoThanks");
        Snap(album, game, "gift-declined");
        game.Press("Menu/OpenStore");
        // The declined skin is now on offer but still locked. Single demands that exactly one such
        // skin exists, and throws if the save or an earlier step left none or several.
        var prize = game.Find<SkinSystem>().GetSkins().Single(skin => skin is RiskSkin { IsAvailable: true, IsLocked: true });
        // The prize is drawn by the game, so the page to open has to follow its kind.
        game.Press(prize switch { BuildingSkin => "Store/Buildings", FighterSkin => "Store/Fighters", _ => "Store/Colours" });
        Snap(album, game, "gift-in-store");
        game.Press("Store/Back");

        box.Progress = 1;
        game.Press("Menu/OpenGift");
        game.Press("Gift/Receive");
        game.WatchVideo();
        Snap(album, game, "gift-received");
        game.Press("Gift/Continue");

        // With every skin available there is nothing left to give, which is the state that the
        // next picture shows.
        Array.ForEach(game.Find<SkinSystem>().GetSkins(), skin => skin.SetAvailable(true));
        box.Progress = 1;
        game.Press("Menu/OpenGift");
        Snap(album, game, "gift-empty");
        game.Press("Gift/Continue");

        // Calls the reward screen directly, to show it for a skin that did not come from the box.
        game.Find<UIRewardExtraction>().OnRewardOpened([new SkinReward(game.Find<SkinSystem>().GetSkinById("jet"))]);
        Snap(album, game, "plain-reward");
    }

    /// <summary>A row for each colour: a building and fighters on its full province and on its empty one, then on the sea.</summary>
    private static void SkinSheet(Album album)
    {
        using var game = new HeadlessGame();
        var kit = new Kit(game.Content.Art);
        var skins = game.Content.Skins.All;
        var sheet = ScreenLayer.Create("Sheet", Layers.Debug);
        sheet.Add(new Panel(Colors.Sea));
        // Zip stops at the shortest of the three lists, so a skin without partners in the other
        // two gets no row.
        var rows = skins.OfType<ColorSkin>().Zip(skins.OfType<BuildingSkin>(), skins.OfType<FighterSkin>()).ToArray();
        // The rows share 936 units of height. Twelve rows would get 78 each, of which 6 are the
        // gap to the next.
        var height = 936f / rows.Length;
        foreach (var (index, (color, building, fighter)) in rows.Index())
        {
            var row = sheet.AddChild("Row", new Box(12, 14 + index * height, 516, height - 6));
            var full = color.Palette.SpawnerLevel0.Color;
            foreach (var (column, ground) in new[] { full, full.Lighter(0.6f), Colors.Shelf }.Index())
            {
                // Plates are 130 wide and start at 0, 136 and 272, so the last ends at 402, clear
                // of the names at 416.
                var plate = Kit.Plate(row, "Ground", new Box(column * 136, 0, 130, row.Size.Y), ground, 12).Object;
                Figure(plate, building.SpawnerSkin, new Box(8, 10, 50, 50), color);
                Figure(plate, fighter.Skin, new Box(66, 19, 32, 32), color);
                // The same fighter again at half the size.
                Figure(plate, fighter.Skin, new Box(104, 27, 16, 16), color);
            }

            foreach (var (line, name) in new[] { building.Id, fighter.Id, color.Id }.Index())
            {
                kit.Text(row, "Name", new Box(416, 6 + 20 * line, 100, 20), name, 15, Colors.Paper, TextAlign.Left);
            }
        }

        // The layer is shown only once it hangs in the scenes, so this precedes the picture.
        game.Runtime.Scenes.Lasting.Add(sheet);
        Snap(album, game, "skins");

        static void Figure(SceneObject plate, Sprite sprite, Box box, ColorSkin color) =>
            color.Palette.SpawnerLevel2.ApplyTo(plate.AddChild(sprite.Name, box).Add(new Image(sprite)));
    }

    private static void Snap(Album album, HeadlessGame game, string name, double after = 0.8)
    {
        game.Run(after);
        album.Snap(game, name);
    }
}
