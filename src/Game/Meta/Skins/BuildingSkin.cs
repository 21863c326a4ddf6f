/*
 * Adds a spawner sprite to the common RiskSkin terms and reports the kind under which SkinSystem
 * records it.
 */
using Tarnis.SkinSystem;

namespace Game.Meta.Skins;

/// <summary>The shape of an owner's buildings.</summary>
public sealed class BuildingSkin(SkinTerms terms, Sprite spawnerSkin) : RiskSkin(terms)
{
    private readonly Sprite _spawnerSkin = spawnerSkin;

    public override SkinType SkinType { get; set; } = SkinType.Building;

    public Sprite SpawnerSkin => _spawnerSkin;
}
