using Game.Battle.Camera;
using Game.Battle.Entities;
using Game.Battle.Events;
using Game.Battle.Fighters;
using Game.Battle.Flow;
using Game.Battle.Input;
using Game.Battle.Level;
using Game.Meta.Skins;

namespace Scenes.Battle;

/// <summary>The main scene's camera, levels, match flow and touch input.</summary>
public static class BattleSetup
{
    public const float CameraDepth = -10;

    /// <summary>Resting on a building or its count adds it; passing by at the edge of its touch circle does not.</summary>
    private const float MultiselectRange = 2.2f;

    /// <summary>Answers the screen graph, whose events reach the game; the screens add their nodes to it.</summary>
    public static ScreenGraph AddTo(Scene scene, GameLaunch launch)
    {
        var graph = scene.AddService(new ScreenGraph());
        graph.EventSent += scene.AddService(new EventUIDispatcher(graph)).OnEventCame;
        new GameplayScritpableBinder(scene.Services, new EnviromentConfig(Colors.Shoal)).InstallBindings();
        AddCamera(scene);

        scene.AddService(new ObjectPool());
        scene.AddService(new VibrationManager());
        scene.AddService(new LevelSystem(RegisterLevels(launch), LevelSystem.LevelRepeatingType.Last, repeatLast: 10));
        scene.AddService(new GameplayController(Runtime.Current.Audio.Bus("GameplaySounds")));
        scene.AddService(new LevelController());

        // In the order of a frame: orders are given, fighters move, what is left is counted, and the count is judged.
        AddTouchInput(scene);
        scene.Add(new FighterMovementSystem());
        scene.AddService(new ForcesBalance());
        scene.Add(new GameCompleteHandler(hasDebugKeys: launch.IsDebug));
        return graph;
    }

    private static void AddCamera(Scene scene)
    {
        var camera = scene.Add("Camera");
        camera.Add(new WorldCamera(Colors.Sea));
        scene.Services.Bind(camera.Add(new Camera2DScaler(((int)Viewport.Width, (int)Viewport.Height))));
        camera.Add(new CameraController_v2(new CameraSettings(new Vector3(0, 0, CameraDepth), 90)));
    }

    private static void AddTouchInput(Scene scene)
    {
        var input = scene.Add("Input");
        input.Add(new InputManager(LayerMask.Of(WorldLayers.Buildings), MultiselectRange));
        input.Add(new TargetArrow(() => AimArrow.Create(PlayersColor())));

        Color PlayersColor() => scene.Services.Get<SkinManager>().GetSkinByPlayer(PlayerType.First).Color!.Palette.SpawnerLevel2.Color;
    }

    private static Level[] RegisterLevels(GameLaunch launch) =>
    [
        .. launch.Content.Levels.Select((layout, index) =>
        {
            var address = $"levels/{index + 1}";
            Runtime.Current.Assets.Register(address, () => new LevelTemplate(new Island(layout, launch.Content.Art, launch.IsDebug).Build));
            return new Level(layout.Name, address, id: $"{index + 1}");
        }),
    ];
}
