namespace Tarnis.SkinSystem;

public enum Availability
{
    NoMatter = 0,
    Available = 1,
    NotAvailable = 2,
}

/// <summary>A query for skins. The default one passes them all.</summary>
/// <param name="Groups">A skin must be in every one of them.</param>
/// <param name="FilterByLevel">Keeps only the skins whose level the player has reached.</param>
public readonly record struct Filter(
    Availability Availability = Availability.NoMatter, string[]? Groups = null, bool FilterByLevel = false);
