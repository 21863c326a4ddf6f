using Game.Battle.Camera;
using Game.Battle.Entities;
using Game.Battle.Lanes;
using Tarnis.Extensions;

namespace Game.Battle.Level;

/// <summary>The root of a level. Of its stages one is played; those before it are the player's, those after it wait.</summary>
/// <param name="cameraSettings">Shows the whole level.</param>
/// <param name="previewCamera">Holds the camera on that view while gizmos are drawn.</param>
public sealed class LevelInfo(CameraSettings cameraSettings, bool previewCamera = false) : Component, IGizmoDrawer
{
    /// <summary>The name of the object that the stages stand under.</summary>
    public const string HolderName = "LevelHolder";

    private readonly CameraSettings _cameraSettings = cameraSettings;
    private readonly bool _previewCamera = previewCamera;
    private readonly Dictionary<PlayerType, SpawnPoint> _spawnsByPlayer = [];
    private SceneObject? _levelHolder;
    private Stage _currentStage = null!;

    public Stage[] Stages { get; private set; } = [];

    public Stage CurrentStage => _currentStage;

    /// <summary>Those of the current stage.</summary>
    public Building[] Buildings => _currentStage.Buildings;

    public CameraSettings CurrentCameraSettings => _cameraSettings;

    /// <summary>Hands out the start owners and lays the lanes. An index outside the level means the nearest stage.</summary>
    public void Init(int stageNum)
    {
        _levelHolder = Object.FindDeepChild(HolderName);
        Stages = [.. _levelHolder?.FindAllInChildren<Stage>() ?? []];
        Require(Stages.Length > 0, $"has no stage under a '{HolderName}'");
        ForEachStage(stageNum, (stage, type) => stage.Init(type));
        AssignSpawns();
        foreach (var lanes in Buildings.Select(building => building.Get<PathHolder>()))
        {
            lanes.ClearAllCache();
            lanes.GeneratePathCache(Buildings);
        }
    }

    /// <summary>Switches the other stages off.</summary>
    public void StartGame(int stageNum) => ForEachStage(stageNum, (stage, type) => stage.StartGame(type));

    public void UpdateStats()
    {
        foreach (var building in Buildings)
        {
            building.UpdateStats();
        }
    }

    public Building GetPlayerStartBuilding() => _spawnsByPlayer[PlayerType.First].Selected;

    public void DrawGizmos(Gizmos gizmos) => _cameraSettings.DrawFrame(gizmos, Color.Blue, _previewCamera);

    private void ForEachStage(int stageNum, Action<Stage, Stage.InitType> step)
    {
        var played = Math.Clamp(stageNum, 0, Stages.Length - 1);
        _currentStage = Stages[played];
        for (var i = 0; i < Stages.Length; i++)
        {
            step(Stages[i], i < played ? Stage.InitType.Captured : i == played ? Stage.InitType.Current : Stage.InitType.Await);
        }
    }

    private void AssignSpawns()
    {
        Require(_currentStage.Spawns.Count(spawn => spawn.Type == SpawnPoint.SpawnType.Player) == 1, "needs one player spawn point");
        _spawnsByPlayer.Clear();
        var nextBot = PlayerType.Second;
        foreach (var spawn in _currentStage.Spawns)
        {
            var owner = spawn.Type == SpawnPoint.SpawnType.Player ? PlayerType.First : nextBot++;
            Require(owner <= PlayerType.Eighth, "has more bot spawn points than there are bots");
            spawn.SetOwner(owner);
            _spawnsByPlayer[owner] = spawn;
        }
    }

    private void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new InvalidOperationException($"The level '{Object.Name}' {problem}.");
        }
    }
}
