using Game.Battle.Events;
using Game.Battle.Flow;

namespace Game.Meta.Settings;

/// <summary>The background music: lowered on the result screens, with a rest after every song.</summary>
public sealed class Playlist(float waitingDuration = 30, float silentVolume = 0.2f) : Component
{
    private const float ResultFadeSeconds = 0.2f;
    private const float SongFadeSeconds = 1;

    private readonly float _waitingDuration = waitingDuration;
    private readonly float _silentVolume = silentVolume;
    [Inject] private readonly GameplayController _gameplayController = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    private PlaylistController _controller = null!;
    private Routine? _waiting;
    private float _startVolume;
    private bool _isLowered;
    private bool _isResting;

    private float WantedVolume => _isLowered ? _silentVolume : _startVolume;

    public void OnSongEnded()
    {
        if (_waiting is null)
        {
            RememberVolume();
            _waiting = StartRoutine(Rest());
        }
    }

    protected override void OnStart()
    {
        _controller = Get<PlaylistController>();
        _gameplayController.GameStopped += OnGameStopped;
        _dispatcher.AddHandler(GameEvents.ToMenu, OnToMenu);
        _controller.StartPlaylist("Main");
        _controller.PlayRandomSong();
        RememberVolume();
    }

    protected override void OnDestroy() => _gameplayController.GameStopped -= OnGameStopped;

    private void OnGameStopped(GameplayController.StopType type)
    {
        if (type != GameplayController.StopType.Break)
        {
            RememberVolume();
            SetLowered(true);
        }
    }

    private void OnToMenu() => SetLowered(false);

    private void SetLowered(bool isLowered)
    {
        _isLowered = isLowered;

        // A fade would replace the one that ends in the pause. The rest comes back at the right volume by itself.
        if (!_isResting)
        {
            _controller.FadeTo(WantedVolume, ResultFadeSeconds);
        }
    }

    // A volume read while the music is held down, or on its way, would leave it quiet for good.
    private void RememberVolume()
    {
        if (!_isLowered && _waiting is null)
        {
            _startVolume = _controller.TargetVolume;
        }
    }

    private IEnumerator<Wait> Rest()
    {
        _isResting = true;
        _controller.FadeTo(0, SongFadeSeconds, _controller.Pause);
        yield return Wait.Seconds(_waitingDuration);
        _isResting = false;
        _controller.Unpause();
        _controller.FadeTo(WantedVolume, SongFadeSeconds);
        yield return Wait.Seconds(SongFadeSeconds);
        _waiting = null;
    }
}
