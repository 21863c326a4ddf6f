namespace Game.Battle.Level;

/// <summary>Holds the splash for a moment, then opens the loader scene.</summary>
public sealed class Loading : Component
{
    private const float SplashSeconds = 3;
    private const int LoaderSceneIndex = 1;

    protected override void OnStart() => StartRoutine(OpenLoader());

    private static IEnumerator<Wait> OpenLoader()
    {
        yield return Wait.Seconds(SplashSeconds);
        Runtime.Scenes.Load(LoaderSceneIndex);
    }
}
