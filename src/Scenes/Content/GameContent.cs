namespace Scenes.Content;

/// <summary>Everything in the content folder, read and checked before the game starts.</summary>
/// <exception cref="ContentException">A file is missing or wrong.</exception>
public sealed class GameContent(string directory)
{
    public Art Art { get; } = new(directory);

    public Soundtrack Soundtrack { get; } = new(directory);

    public IReadOnlyList<LevelLayout> Levels { get; } = LevelLayout.ReadAll(directory);
}
