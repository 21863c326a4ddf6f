using Game.Battle.Entities;
using Game.Meta.Skins;
using Tarnis.SkinSystem;
using Workbench;

namespace Tests;

/// <summary>What the tests ask a running game about its skins.</summary>
internal static class SkinQueries
{
    public static RiskSkin Skin(this HeadlessGame game, string id) => (RiskSkin)game.Find<SkinSystem>().GetSkinById(id);

    /// <summary>The ids of what the player wears on the map: building, fighter and colour.</summary>
    public static string[] Worn(this HeadlessGame game)
    {
        var (building, fighter, color) = game.Find<SkinManager>().GetSkinByPlayer(PlayerType.First);
        return [building!.Id, fighter!.Id, color!.Id];
    }

    public static string[] SkinsWhere(this HeadlessGame game, Func<RiskSkin, bool> holds) =>
        [.. game.Find<SkinSystem>().GetSkins().Cast<RiskSkin>().Where(holds).Select(skin => skin.Id)];

    public static void Relaunch(this HeadlessGame game)
    {
        game.Restart();
        game.ReachMenu();
    }
}
