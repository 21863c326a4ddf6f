/*
 * Plays a set number of growing, fading pulses on the first player's building when GamePreStarted
 * is raised. OnStart subscribes and hides the object, Pulse shows it and runs the looped sequence,
 * and the end of the sequence hides it again. SetInactive cuts the pulses short.
 */
using Game.Battle.Flow;
using Game.Meta.Skins;

namespace Game.Battle.Entities;

/// <summary>Sends pulses out from the player's building as a match starts, to show where the player is.</summary>
public sealed class OwnerIndicator(
    SpriteRenderer spriteRenderer, int beamCounter = 6, float endSize = 8, float duration = 0.5f, float startAlpha = 0.5f) : Component
{
    private readonly SpriteRenderer _spriteRenderer = spriteRenderer;
    private readonly int _beamCounter = beamCounter;
    private readonly float _endSize = endSize;
    private readonly float _duration = duration;
    private readonly float _startAlpha = startAlpha;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly SkinManager _skinManager = null!;
    private Building _building = null!;

    public void SetInactive()
    {
        Tweens.Kill(this);
        Object.Active = false;
    }

    protected override void OnCreate() => _building = GetInParents<Building>();

    protected override void OnStart()
    {
        // The subscription holds while the object is inactive, which is how Pulse can wake it.
        _gameplayController.GamePreStarted += Pulse;
        Object.Active = false;
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        _gameplayController.GamePreStarted -= Pulse;
    }

    private void Pulse()
    {
        if (_building.IsInactive || !_building.IsFirstPlayer)
        {
            return;
        }

        Object.Active = true;
        _spriteRenderer.Color = _skinManager.GetSkinByPlayer(PlayerType.First).Color!.Palette.SpawnerLevel0.Color.WithAlpha(_startAlpha);
        // With the default duration of 0.5 the pulse grows all the way through, while the fade
        // starts at 0.125 and takes 0.375, so both end together; six loops last three seconds.
        Tweens.Sequence()
            .Append(Object.ScaleTo(_endSize, _duration))
            .Insert(_duration * 0.25f, _spriteRenderer.FadeTo(0, _duration * 0.75f))
            .Loop(_beamCounter)
            .Then(() => Object.Active = false)
            .Tag(this);
    }
}
