using Game.Battle.Flow;

namespace Game.Meta.RateUs;

/// <summary>Counts the wins for <see cref="RateUs"/>, and puts the question only on the way back from one.</summary>
public sealed class RateUsPrompter : Component
{
    public const string WinsConstraint = "wins";

    [Inject] private readonly RateUs _rateUs = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private bool _hasJustWon;

    /// <summary>The menu is up, with nothing over it.</summary>
    public void OnMenuReached()
    {
        if (_hasJustWon)
        {
            _hasJustWon = false;
            _rateUs.TryRequest("menu_after_win");
        }
    }

    protected override void OnStart() => _gameplayController.GameStopped += OnGameStopped;

    protected override void OnDestroy() => _gameplayController.GameStopped -= OnGameStopped;

    private void OnGameStopped(GameplayController.StopType type)
    {
        _hasJustWon = type == GameplayController.StopType.Win;
        if (_hasJustWon)
        {
            _rateUs.HandleConstraint(WinsConstraint, 1);
        }
    }
}
