namespace Game.Battle.Entities;

/// <summary>The owner of a building, a fighter or a bot. <see cref="First"/> is the human player; those after it are bots.</summary>
public enum PlayerType
{
    Neutral,
    First,
    Second,
    Third,
    Fourth,
    Fifth,
    Sixth,
    Seventh,
    Eighth,
}
