using Game.Battle.Flow;

namespace Game.Meta.Hud;

/// <summary>Lets the button on its object work only while a match runs: before that there is nothing to leave.</summary>
public sealed class LeaveControl(float idleOpacity = 0.35f) : Component
{
    private readonly float _idleOpacity = idleOpacity;
    [Inject] private readonly GameplayController _gameplayController = null!;
    private Button _button = null!;

    protected override void OnCreate() => _button = Get<Button>();

    protected override void OnLateFrame()
    {
        _button.Interactable = _gameplayController.IsGameStarted;
        Object.Opacity = _button.Interactable ? 1 : _idleOpacity;
    }
}
