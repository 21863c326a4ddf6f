/*
 * Plays a looping hand gesture that presses at the player's start building, drags to a target and
 * lets go. Each game start builds a new hand, and a stop, a sent command or the component's end
 * removes it. The loop is tagged with this component, so RemoveHand can stop it without keeping
 * the sequence.
 */
using Game.Battle.Entities;
using Game.Battle.Flow;
using Game.Battle.Input;
using Game.Battle.Level;

namespace Game.Meta.Tutorial;

/// <summary>A hand that shows the drag from the player's building to its neighbour, until the player has made one.</summary>
public sealed class SimpleTutorial(Func<SceneObject> handTemplate) : Component
{
    public const float PressedScale = 0.7f;

    private const float PressSeconds = 0.5f;
    private const float DragSeconds = 1;

    private readonly Func<SceneObject> _handTemplate = handTemplate;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly LevelController _levelController = null!;
    private Vector3 _startScale;
    private SceneObject? _hand;

    protected override void OnStart()
    {
        _gameplayController.GameStarted += OnGameStarted;
        _gameplayController.GameStopped += OnGameStopped;
        InputManager.Sent += OnSent;
    }

    protected override void OnDestroy()
    {
        RemoveHand();
        _gameplayController.GameStarted -= OnGameStarted;
        _gameplayController.GameStopped -= OnGameStopped;
        // Sent is a static event, so a handler left on it would keep this component alive and
        // still be called.
        InputManager.Sent -= OnSent;
    }

    /// <summary>
    /// The stage's own choice comes first, then the nearest other building, whoever owns it. With
    /// no other building the result is null and no hand appears.
    /// </summary>
    private static Building? FindTarget(LevelInfo level, Building start) => level.CurrentStage.OverrideTutorialBuilding
        ?? level.Buildings.Where(other => other != start).MinBy(other => Vector3.Distance(other.Object.Position, start.Object.Position));

    private void OnGameStarted()
    {
        // Clears a hand left from an earlier start, so there is never a second one.
        RemoveHand();
        var level = _levelController.CurrentLevel!;
        var start = level.GetPlayerStartBuilding();
        if (FindTarget(level, start) is not { } target)
        {
            return;
        }

        var scale = start.Object.LocalScale.X;
        // One building scale downwards: at scale 2 the hand sits 2 units below the centre of both
        // buildings.
        var below = scale * -Vector3.UnitY;
        _hand = _handTemplate();
        _hand.Position = start.Object.Position + below;
        _hand.LocalScale = _startScale = scale * _hand.LocalScale;
        _hand.SetParent(Object, keepWorldPose: true);
        // One round takes 0.5 + 1 + 0.5 = 2 seconds.
        Tweens.Sequence()
            .Append(_hand.ScaleTo(PressedScale * _startScale, PressSeconds))
            .Append(_hand.MoveTo(target.Object.Position + below, DragSeconds))
            .Append(_hand.ScaleTo(_startScale, PressSeconds))
            .Loop()
            .Tag(this);
    }

    private void OnGameStopped(GameplayController.StopType type) => RemoveHand();

    private void OnSent() => RemoveHand();

    private void RemoveHand()
    {
        // The tweens go first, as the loop would otherwise go on moving a destroyed hand.
        Tweens.Kill(this);
        _hand?.Destroy();
        _hand = null;
    }
}
