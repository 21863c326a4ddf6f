using System.Runtime.InteropServices;
using Game.Battle.Entities;
using Game.Bots.Simulation;
using Game.Meta.Skins;

namespace Game.Bots.Debug;

/// <summary>
/// Draws a calculation as a tree below its bot: "Debug", an object for each command, and in it the markers and a hidden object for each
/// step. Only the chosen command is left showing. Main thread only.
/// </summary>
public abstract class BotDebugger(BotDebugger.Templates templates) : Component
{
    private readonly Func<SceneObject>? _target = templates.Target;
    private readonly Func<SceneObject>? _source = templates.Source;
    private readonly Func<VisualSegment>? _visualSegment = templates.VisualSegment;
    private readonly Func<BuildingDebug>? _buildingDebug = templates.BuildingDebug;
    private readonly List<StateInfo> _states = [];
    [Inject] private readonly SkinManager _skinManager = null!;
    private SceneObject? _container;
    private bool _isEnabled;

    /// <summary>One entry for each command of the last calculation.</summary>
    public IReadOnlyList<StateInfo> States => _states;

    /// <summary>The entry of the command that was played, once there is one.</summary>
    public StateInfo? Chosen { get; private set; }

    /// <summary>How many steps each command was played forward. They are the last children of its object.</summary>
    public int Steps { get; private set; }

    protected abstract int FightersInSegment { get; }

    private ref StateInfo Last => ref CollectionsMarshal.AsSpan(_states)[^1];

    public void Initialize(bool isEnabled)
    {
        _isEnabled = isEnabled;
        Clear();
    }

    public void Clear()
    {
        _container?.Destroy();
        _container = _isEnabled ? Object.AddChild("Debug") : null;
        _states.Clear();
        Chosen = null;
    }

    // The rest is called by calculations, and a planner hands its view only to those that it runs with the view enabled.
    internal void SetNewState(Command command)
    {
        _states.Add(new StateInfo(_container!.AddChild($"{_states.Count} {command.Type}")));
        Steps = 0;
    }

    internal void SetTarget(Building building) => Mark(_target, "Target", building);

    internal void SetSource(Building building) => Mark(_source, "Source", building);

    internal void DrawStep(float timestamp, List<GroupModel> groups, List<BuildingModel> models)
    {
        var step = new SceneObject($"{timestamp}") { Active = false };
        foreach (var model in models)
        {
            if (_buildingDebug?.Invoke() is { } label)
            {
                step.AddChild(label.Object);
                label.Set(model);
            }
        }

        foreach (var group in groups)
        {
            foreach (var segment in group.GenerateSegments(FightersInSegment))
            {
                if (_visualSegment?.Invoke() is { } view && _skinManager.GetSkinByPlayer(group.Owner).Color is { } skin)
                {
                    step.AddChild(view.Object);
                    view.Set(segment.Center, segment.Angle, segment.Height, segment.Width, segment.Amount, skin.Palette.SpawnerLevel0);
                }
            }
        }

        Last.Container.AddChild(step);
        Steps++;
    }

    internal void SetScores(
        float deltaForce,
        float presetForcesBalanceFactor,
        float deltaBuildings,
        float presetBuildingsBalanceFactor,
        float deltaSpawn,
        float presetSpawnBalanceFactor) => Last = Last with
        {
            DeltaForce = deltaForce,
            DeltaForceWithFactor = presetForcesBalanceFactor,
            DeltaBuildings = deltaBuildings,
            DeltaBuildingsWithFactor = presetBuildingsBalanceFactor,
            DeltaSpawn = deltaSpawn,
            DeltaSpawnWithFactor = presetSpawnBalanceFactor,
            Sum = presetForcesBalanceFactor + presetBuildingsBalanceFactor + presetSpawnBalanceFactor,
        };

    internal void SetReachTime(float targetReachTime, float boost, float boostSum) =>
        Last = Last with { TargetReachTime = targetReachTime, Boost = boost, BoostSum = boostSum };

    internal void SetFullScore(float score)
    {
        Last = Last with { Score = score };
        Last.Container.Name += $" {score:F4}";
    }

    internal void SetActive(int index)
    {
        for (var each = 0; each < _states.Count; each++)
        {
            _states[each].Container.Active = each == index;
        }

        _states[index].Container.Name += " ACTIVE";
        Chosen = _states[index];
        Log.Info("Calculation Done");
    }

    private void Mark(Func<SceneObject>? template, string name, Building building)
    {
        if (template?.Invoke() is { } marker)
        {
            Last.Container.AddChild(marker);
            (marker.Name, marker.Position, marker.Angle) = (name, building.Object.Position, building.Object.Angle);
        }
    }

    /// <summary>What the view is drawn with. A kind that has no template is left out.</summary>
    public readonly record struct Templates(
        Func<SceneObject>? Target, Func<SceneObject>? Source, Func<VisualSegment>? VisualSegment, Func<BuildingDebug>? BuildingDebug);

    /// <summary>A command's object and how its score came about.</summary>
    public readonly record struct StateInfo(
        SceneObject Container,
        float Score = 0,
        float DeltaForce = 0,
        float DeltaForceWithFactor = 0,
        float DeltaBuildings = 0,
        float DeltaBuildingsWithFactor = 0,
        float DeltaSpawn = 0,
        float DeltaSpawnWithFactor = 0,
        float Sum = 0,
        float TargetReachTime = 0,
        float Boost = 0,
        float BoostSum = 0);
}
