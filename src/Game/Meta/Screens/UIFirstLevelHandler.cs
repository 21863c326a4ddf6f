/*
 * Switches two sets of menu objects in opposite directions, by whether the player is on level 1.
 * Switch runs once at start and again at each ToMenu event, so the menu catches up after a stage
 * is won.
 */
using Game.Battle.Events;
using Game.Battle.Flow;

namespace Game.Meta.Screens;

/// <summary>Pares the menu down until the first stage is won.</summary>
public sealed class UIFirstLevelHandler(SceneObject[] objectsToHideOnFirstLevel, SceneObject[] objectsToShowOnFirstLevel) : Component
{
    private readonly SceneObject[] _objectsToHideOnFirstLevel = objectsToHideOnFirstLevel;
    private readonly SceneObject[] _objectsToShowOnFirstLevel = objectsToShowOnFirstLevel;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;

    protected override void OnStart()
    {
        _dispatcher.AddHandler(GameEvents.ToMenu, Switch);
        // The event covers later returns only; the menu's state at launch is set here.
        Switch();
    }

    private void Switch()
    {
        var isFirstLevel = _gameplayController.AbsoluteLevelNum == 1;
        Array.ForEach(_objectsToHideOnFirstLevel, each => each.Active = !isFirstLevel);
        Array.ForEach(_objectsToShowOnFirstLevel, each => each.Active = isFirstLevel);
    }
}
