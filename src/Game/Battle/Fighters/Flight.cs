namespace Game.Battle.Fighters;

/// <summary>One flight of a fighter. Fighters are pooled, so whoever holds on to one past the frame holds its flight.</summary>
public readonly record struct Flight(Fighter Fighter, int Number)
{
    public bool IsUnderWay => Fighter.IsInFlight && Fighter.Flight.Number == Number;
}
