namespace Engine.Scenes;

/// <summary>A scene on its way in or out.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stands while the scene is assembled but may not come alive.</summary>
    public const float ReadyProgress = 0.9f;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;
}
