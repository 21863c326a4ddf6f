using Workbench;

namespace Tests;

/// <summary>Games that begin from a prepared save.</summary>
internal static class PreparedGame
{
    /// <summary>At the menu, past the pared-down first level.</summary>
    public static HeadlessGame WithCoins(float coins, int levelNumber = 2)
    {
        var save = new Preferences();
        save.SetInt("absolute-level-num", levelNumber);
        save.SetFloat("Currency_Soft", coins);
        return HeadlessGame.AtMenu(new() { Preferences = save });
    }
}
