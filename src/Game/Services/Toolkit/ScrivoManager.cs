namespace Game.Services.Toolkit;

/// <summary>Where a scripting package would attach. The game carries none.</summary>
public sealed class ScrivoManager : SingletonAutoComponent<ScrivoManager>;
