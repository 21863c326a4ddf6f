/*
 * Adds a ColorPalette to the common RiskSkin terms; SkinManager draws it apart from the two
 * shapes.
 */
using Tarnis.SkinSystem;

namespace Game.Meta.Skins;

/// <summary>The colours of an owner.</summary>
public sealed class ColorSkin(SkinTerms terms, ColorPalette palette) : RiskSkin(terms)
{
    private readonly ColorPalette _palette = palette;

    public override SkinType SkinType { get; set; } = SkinType.Color;

    public ColorPalette Palette => _palette;
}
