/*
 * Polls the forces balance each frame of a match and raises Win or Lose on the dispatcher, whose
 * handlers in GameplayController stop the match. Once it has stopped, IsGameStarted is false and
 * the polling rests.
 */
using Game.Battle.Events;
using Tarnis.DebugTool;
using Tarnis.Extensions;

namespace Game.Battle.Flow;

/// <summary>Ends a running match when the player or the last bot is out of it.</summary>
/// <param name="hasDebugKeys">W wins and L loses.</param>
public sealed class GameCompleteHandler(bool hasDebugKeys = false) : Component
{
    private readonly bool _hasDebugKeys = hasDebugKeys;
    [Inject] private readonly ForcesBalance _forcesBalance = null!;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;

    [DTButton("Win", true)]
    [EditorButton]
    public void Win() => _dispatcher.Raise(GameEvents.Win);

    [EditorButton]
    public void Lose() => _dispatcher.Raise(GameEvents.Lose);

    protected override void OnFrame()
    {
        // IsGameStarted is also true throughout the tutorial, so that needs its own test.
        if (!_gameplayController.IsGameStarted || _gameplayController.IsTutorial)
        {
            return;
        }

        if (_hasDebugKeys && Input.WentDown(Key.W))
        {
            Win();
        }
        else if (_hasDebugKeys && Input.WentDown(Key.L))
        {
            Lose();
        }
        else if (!_forcesBalance.IsAnyBotAlive)
        {
            // The bots are tested first, so if both sides are out on the same frame, the match is
            // won.
            Win();
        }
        else if (!_forcesBalance.IsFirstAlive)
        {
            Lose();
        }
    }
}
