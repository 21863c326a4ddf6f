using Game.Battle.Entities;
using Game.Bots.Debug;
using Game.Bots.Simulation;

namespace Game.Bots.Core;

/// <summary>The main thread's side of a planner: it takes the snapshot, has the candidates scored, and turns one into a decision.</summary>
public abstract class BotCalculationLogic(bool isDebugEnabled) : Component
{
    private bool _isDebugEnabled = isDebugEnabled;
    private Building[] _buildings = [];
    private PlayerType _owner;
    private BotDebugger? _debugger;

    /// <summary>While set, calculations run on the main thread and are drawn by the debug view.</summary>
    public bool IsDebugEnabled
    {
        get => _isDebugEnabled;
        set
        {
            if (value != _isDebugEnabled)
            {
                _isDebugEnabled = value;
                _debugger?.Initialize(value);
            }
        }
    }

    public void Initialize(PlayerType owner, Building[] objBuildings)
    {
        _owner = owner;
        _buildings = objBuildings;
        _debugger?.Initialize(_isDebugEnabled);
    }

    public Task<BotV3.Decision> Calculate()
    {
        _debugger?.Clear();
        var snapshot = GenerateStartState();

        // A calculation bound for a worker gets no view at all: the flag may be set before it ends.
        var debugger = _isDebugEnabled ? _debugger : null;
        var calculation = CreateCalculation(snapshot, debugger);
        return _isDebugEnabled
            ? Task.FromResult(Decide(calculation.ScoreCommands()))
            : Runtime.Workers.Run(calculation.ScoreCommands, Decide);

        BotV3.Decision Decide(ScoredCommand[] scored)
        {
            var chosen = calculation.Choose(scored, Random);
            debugger?.SetActive(chosen.Index);
            return snapshot.ConvertToDecision(chosen.Command);
        }
    }

    public Snapshot GenerateStartState() => Snapshot.Take(_owner, _buildings, Clock.Now);

    protected override void OnCreate() => _debugger = FindDebugger();

    protected abstract BotDebugger? FindDebugger();

    /// <summary>Fixes, on the main thread, whatever else the worker will need.</summary>
    protected abstract Calculation CreateCalculation(Snapshot snapshot, BotDebugger? debugger);
}
