/*
 * Adds one fighter sprite to the common RiskSkin terms, under its own kind beside buildings and
 * colours.
 */
using Tarnis.SkinSystem;

namespace Game.Meta.Skins;

/// <summary>The shape of an owner's fighters.</summary>
public sealed class FighterSkin(SkinTerms terms, Sprite skin) : RiskSkin(terms)
{
    private readonly Sprite _skin = skin;

    public override SkinType SkinType { get; set; } = SkinType.Fighter;

    public Sprite Skin => _skin;
}
