using Game.Battle.Level;

namespace Workbench;

/// <summary>Saves to launch a game from.</summary>
public static class Saves
{
    /// <summary>A save that stands at a stage of a level, both counted from 0, with nothing bought.</summary>
    /// <param name="stagesWon">What the balance, the bots and the first menu go by.</param>
    public static Preferences At(int level, int stage = 0, int stagesWon = 0)
    {
        var save = new Preferences();
        save.SetInt(LevelSystem.SAVED_LEVEL_RAW_NUM_PREFIX, level);
        save.SetInt(LevelSystem.SAVED_LEVEL_NUM_PREFIX, level);
        save.SetInt("current_stage", stage);
        save.SetInt("absolute-level-num", stagesWon + 1);
        return save;
    }

    /// <summary>The launch of a player who is past the first stage, so that the whole menu shows.</summary>
    public static HeadlessOptions Returning(int coins = 0, int absoluteLevel = 2, float gift = 0)
    {
        var options = new HeadlessOptions();
        options.Preferences.SetInt("absolute-level-num", absoluteLevel);
        options.Preferences.SetFloat("Currency_Soft", coins);
        options.Preferences.SetFloat("fillbox_prefs", gift);
        return options;
    }
}
