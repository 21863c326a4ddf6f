using Game.Meta.Economy;

namespace Game.Meta.Rewards;

/// <summary>Opens a full gift box at launch, unless the welcome-back screen shows. It must start before the offline earning does.</summary>
public sealed class InitialFillboxChecker : Component
{
    [Inject] private readonly Fillbox _fillbox = null!;
    [Inject] private readonly OfflineEarning _offlineEarning = null!;

    protected override void OnStart() => _offlineEarning.InitialCheckPassed += OnInitialCheckPassed;

    protected override void OnDestroy() => _offlineEarning.InitialCheckPassed -= OnInitialCheckPassed;

    private void OnInitialCheckPassed(bool earningShowing)
    {
        if (!earningShowing)
        {
            _fillbox.InitialProgressCheck();
        }
    }
}
