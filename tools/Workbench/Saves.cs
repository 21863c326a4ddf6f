using Game.Battle.Level;

namespace Workbench;

/// <summary>Saves to launch a game from.</summary>
public static class Saves
{
    /// <summary>A save that stands at a stage of a level, both counted from 0, with nothing else won or bought.</summary>
    public static Preferences At(int level, int stage = 0)
    {
        var save = new Preferences();
        save.SetInt(LevelSystem.SAVED_LEVEL_RAW_NUM_PREFIX, level);
        save.SetInt(LevelSystem.SAVED_LEVEL_NUM_PREFIX, level);
        save.SetInt("current_stage", stage);
        return save;
    }
}
