using Game.Battle.Events;
using Game.Battle.Flow;
using Game.Services.Ads;

namespace Game.Meta.Widgets;

/// <summary>Holds a button for a moment after a match is left, so that an interstitial cannot land on the next one.</summary>
public sealed class InterstitialBlocker(Button button, string placement) : Component
{
    private const float DELAY = 1;

    private readonly Button _button = button;
    private readonly string _placement = placement;
    [Inject] private readonly Advertisement _advertisement = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;

    protected override void OnStart() => _dispatcher.AddHandler(GameEvents.Break, Lock);

    private void Lock()
    {
        _button.Interactable = false;
        StartRoutine(AskForInterstitial());
    }

    private IEnumerator<Wait> AskForInterstitial()
    {
        yield return Wait.Seconds(DELAY);
        _advertisement.TryShowInterstitial(Unlock, _placement, _gameplayController.AbsoluteLevelNum);

        // The gate drops its continuation once an interstitial is due.
        Unlock();
    }

    private void Unlock() => _button.Interactable = true;
}
