using Game.Battle.Entities;
using Game.Meta.Skins;
using Game.Meta.Store;

namespace Game.Meta.Rewards;

/// <summary>Lays out skins that were won as tiles in the player's colour.</summary>
internal static class PrizeTiles
{
    /// <returns>The last tile, or null if no reward is a skin.</returns>
    public static UIStoreElement? Create(
        IEnumerable<Reward> rewards, Func<UIStoreElement> template, SceneObject holder, Container container, SkinManager skinManager)
    {
        UIStoreElement? tile = null;
        foreach (var reward in rewards)
        {
            if (reward is SkinReward { Skin: RiskSkin skin })
            {
                tile = UIStoreElement.Create(template, holder, container);
                tile.Initialize(skin, skinManager.GetSkinByPlayer(PlayerType.First).Color);
            }
        }

        return tile;
    }
}
