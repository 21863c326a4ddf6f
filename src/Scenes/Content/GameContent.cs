namespace Scenes.Content;

/// <summary>Everything in the content folder, read and checked before the game starts.</summary>
/// <exception cref="ContentException">A file is missing or wrong.</exception>
public sealed class GameContent(string directory, Art art)
{
    public GameContent(string directory)
        : this(directory, new Art(directory))
    {
    }

    public Art Art { get; } = art;

    public Soundtrack Soundtrack { get; } = new(directory);

    public BotPresets Bots { get; } = new(directory);

    public IReadOnlyList<LevelLayout> Levels { get; } = LevelLayout.ReadAll(directory);

    public BalanceFile Balance { get; } = new(directory);

    public SkinCatalogue Skins { get; } = new(directory, art);
}
