namespace Workbench.Shots;

/// <summary>Plays through the game, tour by tour, and keeps a picture of every screen and dialog.</summary>
public sealed class Album(string directory)
{
    private static readonly (string Name, Action<Album> Take)[] Tours =
    [
        ("startup", StartupTour.Take),
        ("screens", ScreensTour.Take),
        ("store", StoreTour.Take),
        ("publisher", PublisherTour.Take),
        ("battle", BattleTour.Take),
        ("bots", BotsTour.Take),
        ("debug", DebugTour.Take),
    ];

    private string _tour = "";

    public static IEnumerable<string> TourNames => Tours.Select(tour => tour.Name);

    /// <param name="only">The one tour to take, or null for all.</param>
    public void Fill(string? only = null)
    {
        Directory.CreateDirectory(directory);
        foreach (var (name, take) in Tours.Where(tour => only is null || tour.Name == only))
        {
            _tour = name;
            take(this);
        }
    }

    public void Snap(HeadlessGame game, string name)
    {
        var path = Path.Combine(directory, $"{_tour}-{name}.png");
        game.SavePng(path);
        Console.WriteLine($"shot: {path}");
    }
}
