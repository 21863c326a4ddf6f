using Game;
using Scenes.Debug;
using Scenes.Startup;

namespace Scenes;

/// <summary>One launch of the game: its content and options, from which its scenes are assembled.</summary>
public sealed record GameLaunch(GameContent Content)
{
    /// <summary>Adds the debug panel, the gizmos and the keys that end a match.</summary>
    public bool IsDebug { get; init; }

    /// <summary>Opens the debug tool's sample scene in place of the splash.</summary>
    public bool OpensDebugSample { get; init; }

    public Kit Kit { get; } = new(Content.Art);

    /// <summary>A runtime whose first frame opens the splash.</summary>
    public Runtime Start(Host host)
    {
        ProcessState.Reset();
        var runtime = new Runtime(
            host,
            OpensDebugSample
                ? new SceneDefinition("DebugSample", scene => SampleScene.Assemble(scene, Kit))
                : new SceneDefinition("SplashScene", scene => SplashScene.Assemble(scene, this)),
            new SceneDefinition("LoaderScene", scene => LoaderScene.Assemble(scene, this)),
            new SceneDefinition("MainScene_CN", scene => MainScene.Assemble(scene, this)));
        Content.Soundtrack.InstallInto(runtime.Audio);
        runtime.ShowGizmos = IsDebug;
        runtime.Scenes.Load(0);
        return runtime;
    }
}
