using Game.Services.Analytics;
using Tarnis.SkinSystem;

namespace Game.Meta.Skins;

/// <summary>Tells analytics how the player came by a skin.</summary>
public static class SkinReport
{
    public static void SendUnlock(Skin skin, string unlockType) =>
        Analytic.Send("skin_unlock", ("skin_name", skin.IdPretty), ("unlock_type", unlockType), ("skin_type", skin.SkinType.ToString()));
}
