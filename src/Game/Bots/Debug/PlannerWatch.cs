using Game.Battle.Entities;
using Game.Battle.Level;
using Game.Bots.Core;
using Tarnis.DebugTool;

namespace Game.Bots.Debug;

/// <summary>
/// For debug runs: switches the views of this bot's planners on while they are cheap enough to draw, and plays back the steps of the
/// chosen command. A view holds a label for every building in every step of every candidate, which soon comes to millions.
/// </summary>
public sealed class PlannerWatch(int mostLabelsPerStep = 800, float secondsPerStep = 0.15f) : Component
{
    private readonly int _mostLabelsPerStep = mostLabelsPerStep;
    private readonly float _secondsPerStep = secondsPerStep;
    [Inject] private readonly LevelController _levelController = null!;
    private BaseBot _bot = null!;
    private BotCalculationLogic[] _planners = [];
    private BotDebugger[] _views = [];
    private SceneObject? _command;
    private double _chosenAt;

    [DTToggle("Planner view", defaultValue: true, isOnMain: false)]
    public bool IsWanted { get; set; } = true;

    protected override void OnCreate()
    {
        _bot = Get<BaseBot>();
        _planners = [.. Object.Components.OfType<BotCalculationLogic>()];
        _views = [.. Object.Components.OfType<BotDebugger>()];
    }

    protected override void OnFrame()
    {
        var isOn = IsWanted && _levelController.CurrentLevel is { } level && IsAffordable(level.Buildings);
        foreach (var planner in _planners)
        {
            planner.IsDebugEnabled = isOn;
        }

        foreach (var view in _views)
        {
            if (view.Chosen is { } chosen)
            {
                PlayBack(chosen.Container, view.Steps);
            }
        }
    }

    private bool IsAffordable(Building[] buildings)
    {
        var own = 0;
        foreach (var building in buildings)
        {
            own += building.Owner == _bot.Owner ? 1 : 0;
        }

        var mostCandidates = (Math.Pow(2, own) - 1) * buildings.Length;
        return mostCandidates * buildings.Length <= _mostLabelsPerStep;
    }

    private void PlayBack(SceneObject command, int steps)
    {
        if (command != _command)
        {
            (_command, _chosenAt) = (command, Clock.Now);
        }

        // The markers come first among the children, and stay.
        var first = command.Children.Count - steps;
        var shown = Math.Min((int)((Clock.Now - _chosenAt) / _secondsPerStep), steps - 1);
        for (var step = 0; step < steps; step++)
        {
            command.Children[first + step].Active = step == shown;
        }
    }
}
