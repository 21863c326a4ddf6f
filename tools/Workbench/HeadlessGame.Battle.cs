using Game.Battle.Entities;
using Game.Battle.Events;
using Game.Battle.Flow;
using Game.Battle.Level;

namespace Workbench;

public sealed partial class HeadlessGame
{
    private const double CameraTravelSeconds = 1;

    /// <summary>A little longer than the finger must rest on a building to add or drop it.</summary>
    private const double RestSeconds = 0.3;

    public GameplayController Match => Find<GameplayController>();

    public LevelInfo Level => Find<LevelController>().CurrentLevel!;

    public Building[] BuildingsOf(PlayerType owner) => Array.FindAll(Level.Buildings, building => building.Owner == owner);

    /// <summary>From the menu into a running match, with the camera at rest on the stage.</summary>
    public void StartMatch()
    {
        PressPlay();
        Run(CameraTravelSeconds);
    }

    public void Raise(string gameEvent) => Find<EventUIDispatcher>().Raise(gameEvent);

    public Vector2 ScreenPointOf(Building building) => Runtime.Camera!.WorldToScreen(building.Object.Position);

    /// <summary>Puts the finger down on the first building and rests it on each of the others. It stays down.</summary>
    public void Select(params Building[] sources)
    {
        Touch(ScreenPointOf(sources[0]));
        foreach (var source in sources[1..])
        {
            MoveTo(ScreenPointOf(source));
            Run(RestSeconds);
        }
    }

    /// <summary>The whole gesture: selects the sources, moves to the target and lets go.</summary>
    public void Send(Building[] sources, Building target)
    {
        Select(sources);
        MoveTo(ScreenPointOf(target));
        Release();
    }
}
