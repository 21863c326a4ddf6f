using Game.Battle.Events;
using Game.Battle.Flow;

namespace Game.Meta.Hud;

/// <summary>Keeps a label on the number of the stage to play, counted over all levels.</summary>
public sealed class UILevelNumSetter(Label text) : Component
{
    private readonly Label _text = text;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    private string? _string;

    public void SetNum(int num) => _text.Text = $"{_string} {num}";

    /// <summary>Sets the word before the number.</summary>
    public void SetText(string text)
    {
        _string = text;
        SetNum(_gameplayController.AbsoluteLevelNum);
    }

    public void OnGameStopped() => SetNum(_gameplayController.AbsoluteLevelNum);

    protected override void OnStart()
    {
        _dispatcher.AddHandler(GameEvents.ToMenu, OnGameStopped);
        SetNum(_gameplayController.AbsoluteLevelNum);
    }
}
