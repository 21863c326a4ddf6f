/*
 * Checks that settings act at once and persist, that the links in the settings lead somewhere and
 * back, and that music recovers from ended songs and lost matches. The tests press the switches in
 * a headless game and read the audio buses, the music channel and the vibration manager. The music
 * theory calls the song and match handlers directly, so it need not wait for a real song to end.
 */
using Game.Battle.Flow;
using Game.Battle.Input;
using Game.Meta.Settings;
using Workbench;

namespace Tests;

public sealed class SettingsAndMusicTests
{
    /// <summary>
    /// Each row names the switch to press and the state expected of all three, so a switch that
    /// also turned off another would fail.
    /// </summary>
    [Theory]
    [InlineData("Sound", false, true, true)]
    [InlineData("Music", true, false, true)]
    [InlineData("Vibration", true, true, false)]
    public void ASwitchActsAtOnceAndAgainAtTheNextLaunch(string name, bool sound, bool music, bool vibration)
    {
        using var game = HeadlessGame.AtMenu();
        game.Press("Menu/OpenSettings");
        game.Press("Settings/" + name);
        Check();

        game.Restart();
        game.ReachMenu();
        Check();
        game.Press("Menu/OpenSettings");
        Assert.True(game.IsShown($"Settings/{name}/Off"));

        void Check()
        {
            var audio = game.Runtime.Audio;
            // The sound switch governs two buses, which is why its value is expected twice.
            Assert.Equal(
                (sound, sound, music, vibration),
                (!audio.Bus("UiSounds").Muted, !audio.Bus("GameplaySounds").Muted, !audio.Music.Muted, game.Find<VibrationManager>().IsOn));
        }
    }

    [Fact]
    public void TheSettingsLeadToThePolicyAndTheConsent()
    {
        using var game = HeadlessGame.AtMenu();
        game.Press("Menu/OpenSettings");

        game.Press("Settings/PrivacyPolicy");
        Assert.EndsWith("/h-nd-11.html", Assert.Single(game.OpenedUrls));
        game.Press("Settings/Consent");
        game.Press("Consent/Back");
        game.Press("Settings/Close");
        game.PressPlay();
    }

    /// <summary>
    /// The sign of the first number sets the order. With 10 the song ends and the match is lost 10
    /// seconds later; with -2 the match is lost first and the song ends 2 seconds later. At 30.5
    /// the silence between songs is already over when the match ends.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(10, 1)]
    [InlineData(10, 25)]
    [InlineData(30.5, 2)]
    [InlineData(-0.1, 40)]
    [InlineData(-2, 1)]
    public void TheMusicComesBackInFullWheneverAMatchEnds(double secondsAfterTheSong, double secondsOnTheResult)
    {
        using var game = HeadlessGame.AtMenu();
        var music = game.Runtime.Audio.Music;
        Action endSong = game.Find<Playlist>().OnSongEnded, endMatch = game.Find<GameCompleteHandler>().Lose;

        (secondsAfterTheSong > 0 ? endSong : endMatch)();
        game.Run(Math.Abs(secondsAfterTheSong));
        (secondsAfterTheSong > 0 ? endMatch : endSong)();
        game.Run(secondsOnTheResult);
        Assert.InRange(music.Volume, 0, 0.2f);
        game.LeaveResult();
        // Outlasts the 29 seconds of silence between songs, even if the song ended just before.
        game.Run(32);

        Assert.Equal((1, false), (music.Volume, music.IsPaused));
    }

    [Fact]
    public void ASongIsFollowedByHalfAMinuteOfSilence()
    {
        using var game = HeadlessGame.AtMenu();
        var music = game.Runtime.Audio.Music;

        game.RunUntil(() => music.IsPaused, "the end of the song", seconds: 300);
        var pausedAt = game.Runtime.Clock.Now;
        game.RunUntil(() => !music.IsPaused, "the next song");

        Assert.Equal(29, game.Runtime.Clock.Now - pausedAt, 0.1);
    }
}
