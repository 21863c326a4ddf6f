namespace Engine.Audio;

/// <summary>Plays the songs of one playlist in turn, without end.</summary>
public sealed class MusicPlayer : AudioBus
{
    private readonly Dictionary<string, Score[]> _playlists = [];
    private Score[] _songs = [];
    private volatile Take? _take;
    private volatile bool _isPaused;
    private double _position;

    /// <summary>Raised on the main thread. The next song follows, unless a handler has chosen one.</summary>
    public event Action? SongEnded;

    public int SongCount => _songs.Length;

    public int SongIndex { get; private set; }

    public Score? Song => _take?.Song;

    public bool IsPaused => _isPaused;

    internal Take? CurrentTake => _take;

    public void AddPlaylist(string name, IEnumerable<Score> songs) => _playlists[name] = [.. songs];

    /// <summary>Starts the playlist's first song. An unknown name logs an error.</summary>
    public void StartPlaylist(string name)
    {
        if (!_playlists.TryGetValue(name, out var songs) || songs.Length == 0)
        {
            Log.Error($"There is no playlist \"{name}\" with a song in it.");
            return;
        }

        _songs = songs;
        _isPaused = false;
        PlaySong(0);
    }

    /// <summary>Starts a song of the running playlist from its beginning.</summary>
    public void PlaySong(int index)
    {
        _take = new Take(_songs[index]);
        SongIndex = index;
        _position = 0;
    }

    public void Pause() => _isPaused = true;

    public void Unpause() => _isPaused = false;

    internal void Advance(float seconds)
    {
        AdvanceFade(seconds);
        if (_take is not { } take || _isPaused)
        {
            return;
        }

        _position += seconds;
        if (_position < take.Song.Seconds)
        {
            return;
        }

        SongEnded?.Invoke();
        if (_take == take)
        {
            PlaySong((SongIndex + 1) % _songs.Length);
        }
    }

    /// <summary>One playing of a song. A new object tells the audio thread to begin again, even with the same song.</summary>
    internal sealed class Take(Score song)
    {
        public Score Song { get; } = song;
    }
}
