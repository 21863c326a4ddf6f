using Game.Battle.Entities;
using Game.Battle.Fighters;
using Game.Battle.Input;
using Game.Battle.Level;
using Game.Services.Ads;
using Game.Services.Analytics;
using Game.Services.PublisherSdk;

namespace Game;

/// <summary>
/// The game's process-wide values. They are put back when a runtime starts, so that one process can quit and launch again.
/// </summary>
public static class ProcessState
{
    public static void Reset()
    {
        Building.ResetProcessState();
        Fighter.ResetProcessState();
        FighterGroupsSystem.ResetProcessState();
        InputManager.ResetProcessState();
        LevelController.IsFirstLoaded = false;
        ZQSDKManager.ResetProcessState();
        Analytic.ResetProcessState();
        UserInfo.StartLoad = false;
        AdCall.winCount = 0;
    }
}
