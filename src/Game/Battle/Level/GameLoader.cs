/*
 * Runs one routine that unloads the tutorial scene if it is there, loads the requested scene on
 * top of the current ones, and can then wait for LevelController to finish its first level. The
 * bar follows the scene up to 0.8 and jumps to 1 at the end, when the loading views are hidden.
 * Both phases send their duration to analytics.
 */
using Game.Services.Analytics;
using Game.Services.PublisherSdk;

namespace Game.Battle.Level;

/// <summary>Loads the main scene behind a progress bar, and steps aside when the first level stands.</summary>
public sealed class GameLoader(
    ScreenView[] loadingScreen,
    Slider bar,
    Label versionText,
    SceneObject canvas,
    string mainScene = "MainScene_CN",
    string versionPrefix = "v") : Component
{
    private const string TutorialScene = "TutorialScene";
    private const int FrameRate = 60;

    /// <summary>The scene's share of the bar; the rest is the first level's.</summary>
    private const float SceneShare = 0.8f;

    private readonly ScreenView[] _loadingScreen = loadingScreen;
    private readonly string _mainScene = mainScene;
    private readonly Slider _bar = bar;
    private readonly Label _versionText = versionText;
    private readonly string _versionPrefix = versionPrefix;

    public SceneObject Canvas { get; } = canvas;

    public void StartSceneLoading() => StartLoading(_mainScene, isWaitForFirstLevel: true);

    public void StartLoading(string sceneName, bool isWaitForFirstLevel) => StartRoutine(Load(sceneName, isWaitForFirstLevel));

    public void ResetBar() => _bar.Value = 0;

    public void DisableLoadingScreen() => Array.ForEach(_loadingScreen, view => view.Hide());

    public void OnTutorCompleted() => Array.ForEach(_loadingScreen, view => view.Show());

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = FrameRate;
        _versionText.Text = _versionPrefix + Runtime.Host.Version;
    }

    private static void ReportLoadingTime(string step, double since) =>
        Analytic.Send("loading_time", (step, $"{Clock.RealTime - since:0.000}"));

    private IEnumerator<Wait> Load(string sceneName, bool isWaitForFirstLevel)
    {
        var startedAt = Clock.RealTime;
        if (Runtime.Scenes.IsLoaded(TutorialScene))
        {
            var unload = Runtime.Scenes.Unload(TutorialScene);
            yield return Wait.Until(() => unload.IsDone);
        }

        var load = Runtime.Scenes.LoadAdditive(sceneName);
        // Activation is held back, so that the new scene can't start before the loop below allows
        // it.
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            _bar.Value = load.Progress * SceneShare;
            // The scene goes live only when it is ready and UserInfo.StartLoad is set; until then
            // the loop keeps waiting, even with loading finished.
            load.AllowActivation = load.Progress >= SceneLoad.ReadyProgress && UserInfo.StartLoad;
            yield return Wait.NextFrame;
        }

        ReportLoadingTime("scene", startedAt);
        var sceneDoneAt = Clock.RealTime;
        if (isWaitForFirstLevel)
        {
            // LevelController sets this flag after its LevelChanged listeners have run, so the
            // screen doesn't lift on a half-built level. If the flag is already set, there is
            // nothing to wait for.
            yield return Wait.Until(() => LevelController.IsFirstLoaded);
        }

        ReportLoadingTime("first_level", sceneDoneAt);
        _bar.Value = 1;
        DisableLoadingScreen();
    }
}
