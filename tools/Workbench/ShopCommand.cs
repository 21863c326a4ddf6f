using System.CommandLine;
using Game.Meta.Skins;
using Game.Meta.Store;
using Game.Meta.Upgrades;

namespace Workbench;

/// <summary>What the kill drill kills: it spends a save's coins by the game's buttons, and prints a line for each purchase.</summary>
internal static class ShopCommand
{
    private static readonly string[] Pages = ["Store/Buildings", "Store/Fighters", "Store/Colours"];

    public static Command Create()
    {
        var data = new Argument<DirectoryInfo>("DIR") { Description = "The data folder." };
        var seed = new Option<int>("--seed");
        var command = new Command("shop", "Spends a save's coins, saving after every frame.") { data, seed };
        command.Hidden = true;
        command.SetAction(line => Shop(line.GetRequiredValue(data).FullName, new Random(line.GetValue(seed))));
        return command;
    }

    private static void Shop(string directory, Random random)
    {
        using var file = new PreferenceFile(directory);
        using var game = HeadlessGame.AtMenu(new HeadlessOptions { Preferences = new Preferences(file) });
        game.Runtime.Scenes.Lasting.Add(new SaveEveryFrame());
        UIUpgradeElement[] cards = [.. game.Runtime.Scenes.FindAll<UIUpgradeElement>()];
        while (random.GetItems(cards, 1) is [{ IsAvailable: true } card])
        {
            game.Press($"Upgrades/{card.Object.Name}");
            Console.WriteLine(card.Object.Name);

            game.Press("Menu/OpenStore");
            game.Press(random.GetItems(Pages, 1)[0]);
            if (game.Find<UIStore>().Tiles.Select(tile => tile.Skin).FirstOrDefault(skin => skin.IsLocked) is RiskSkin skin)
            {
                game.Press($"{skin.Id}/Price");
                game.Press("Store/Buy");
                Console.WriteLine(skin.Id);
            }

            game.Press("Store/Back");
        }
    }

    /// <summary>Keeps the disk busy, and would put a purchase that took two frames on it half made.</summary>
    private sealed class SaveEveryFrame : Component
    {
        protected override void OnFrame() => Preferences.Save();
    }
}
