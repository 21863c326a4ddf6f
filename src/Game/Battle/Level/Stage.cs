/*
 * Collects the buildings and spawn points below its object and hands out the first owners. Init
 * must run before StartGame, since StartGame walks the array that Init fills and finds nothing in
 * it until then. The same InitType is meant for both: it chooses the owner in Init, and in
 * StartGame whether the buildings go inactive.
 */
using Game.Battle.Camera;
using Game.Battle.Entities;

namespace Game.Battle.Level;

/// <summary>The buildings that one match is played on.</summary>
/// <param name="overrideTutorialBuilding">What the first battle's hint points at, in place of the nearest building.</param>
/// <param name="previewCamera">Holds the camera on this stage's view while gizmos are drawn.</param>
public sealed class Stage(CameraSettings cameraSettings, Building? overrideTutorialBuilding = null, bool previewCamera = false)
    : Component, IGizmoDrawer
{
    private readonly CameraSettings _cameraSettings = cameraSettings;
    private readonly Building? _overrideTutorialBuilding = overrideTutorialBuilding;
    private readonly bool _previewCamera = previewCamera;

    public enum InitType
    {
        Captured,
        Current,
        Await,
    }

    public CameraSettings CurrentCameraSettings => _cameraSettings;

    public Building? OverrideTutorialBuilding => _overrideTutorialBuilding;

    public Building[] Buildings { get; private set; } = [];

    public SpawnPoint[] Spawns { get; private set; } = [];

    public void Init(InitType type)
    {
        Buildings = [.. Object.FindAllInChildren<Building>()];
        Spawns = [.. Object.FindAllInChildren<SpawnPoint>()];
        // Current and Await both start neutral and part ways only in StartGame. An undefined value
        // throws here, before a building has changed owner.
        var owner = type switch
        {
            InitType.Captured => PlayerType.First,
            InitType.Current or InitType.Await => PlayerType.Neutral,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        foreach (var building in Buildings)
        {
            building.SetStartOwner(owner);
        }
    }

    public void StartGame(InitType type)
    {
        if (type == InitType.Current)
        {
            return;
        }

        // Reached for Captured and Await; with Current the buildings stay as Init left them.
        foreach (var building in Buildings)
        {
            building.SetInactive();
        }
    }

    public void DrawGizmos(Gizmos gizmos) => _cameraSettings.DrawFrame(gizmos, Color.Red, _previewCamera);
}
