/*
 * Looks up the owner's skins in the skin manager and puts the level 2 spawner palette and the
 * fighter sprite on the renderer, through static setters that work on any renderer.
 */
using Game.Battle.Entities;
using Game.Meta.Skins;

namespace Game.Battle.Fighters;

/// <summary>Paints a fighter in its owner's skin.</summary>
public sealed class FighterSkinSetter(SpriteRenderer renderer) : Component
{
    private readonly SpriteRenderer _renderer = renderer;
    [Inject] private readonly SkinManager _skinManager = null!;

    /// <summary>
    /// Without a material the renderer's own colour is the answer.
    /// </summary>
    public Color Color => _renderer.Material?.Bottom ?? _renderer.Color;

    public static void SetColor(SpriteRenderer renderer, Palette palette) => palette.ApplyTo(renderer);

    public static void SetSkin(SpriteRenderer renderer, Sprite sprite) => renderer.Sprite = sprite;

    public void SetSkin(PlayerType owner)
    {
        var skins = _skinManager.GetSkinByPlayer(owner);
        SetColor(_renderer, skins.Color!.Palette.SpawnerLevel2);
        SetSkin(_renderer, skins.Fighter!.Skin);
    }
}
