namespace Game.Battle.Events;

/// <summary>The names that the game and its screens call to each other.</summary>
public static class GameEvents
{
    /// <summary>The player asked for a match.</summary>
    public const string FindOpponent = "FindOpponent";

    /// <summary>A level stands, and the countdown may begin.</summary>
    public const string Loaded = "Loaded";

    /// <summary>The countdown is over.</summary>
    public const string Started = "Started";

    public const string Win = "Win";

    public const string Lose = "Lose";

    /// <summary>The player left the match.</summary>
    public const string Break = "Break";

    public const string ToMenu = "ToMenu";

    public const string SkinChanged = "SkinChanged";

    public const string OpenFillbox = "OpenFillbox";
}
