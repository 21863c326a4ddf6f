namespace Tarnis.SkinSystem;

/// <summary>The kinds of skin; the player wears one of each.</summary>
public enum SkinType
{
    Fighter = 0,
    Building = 1,
    Color = 2,
}
