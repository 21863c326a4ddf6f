namespace Engine.Audio;

/// <summary>A scene's hold on the music. The music stops when this is destroyed, and its listeners go with it.</summary>
public sealed class PlaylistController : Component
{
    public event Action? SongEnded;

    public float Volume => Audio.Music.Volume;

    /// <inheritdoc cref="AudioBus.TargetVolume"/>
    public float TargetVolume => Audio.Music.TargetVolume;

    /// <inheritdoc cref="MusicPlayer.StartPlaylist"/>
    public void StartPlaylist(string name) => Audio.Music.StartPlaylist(name);

    public void PlayRandomSong()
    {
        if (Audio.Music.SongCount > 0)
        {
            Audio.Music.PlaySong(Random.Range(0, Audio.Music.SongCount));
        }
    }

    /// <inheritdoc cref="AudioBus.FadeTo"/>
    public void FadeTo(float volume, float seconds, Action? then = null) => Audio.Music.FadeTo(volume, seconds, then);

    public void Pause() => Audio.Music.Pause();

    public void Unpause() => Audio.Music.Unpause();

    protected override void OnCreate() => Audio.Music.SongEnded += OnSongEnded;

    protected override void OnDestroy()
    {
        Audio.Music.SongEnded -= OnSongEnded;
        Audio.Music.Pause();

        // The scene may have left it lowered, and the next one would take that for the normal volume.
        Audio.Music.Volume = 1;
    }

    private void OnSongEnded() => Guard.Run(this, static controller => controller.SongEnded?.Invoke());
}
