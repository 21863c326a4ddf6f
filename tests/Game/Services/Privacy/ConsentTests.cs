/*
 * Follows the consent view over three launches that share their preferences: refusing quits the
 * game, accepting is stored, and the third launch shows no view.
 */
using Game.Services.Privacy;
using Workbench;

namespace Tests;

public sealed class ConsentTests
{
    [Fact]
    public void TheViewStandsInFrontOfEveryLaunchUntilItIsAccepted()
    {
        using var game = new HeadlessGame();
        game.WaitForLoader();
        Assert.False(game.IsShown("Consent/Back"));
        game.Press("Consent/Terms");
        Assert.EndsWith("/h-nd-11.html", Assert.Single(game.OpenedUrls));
        game.Press("Consent/Refuse");
        Assert.True(game.Runtime.QuitRequested);

        game.Restart();
        game.WaitForLoader();
        game.AcceptConsent();
        Assert.Equal(1, game.Preferences.GetInt("privacy_accepted"));

        game.Restart();
        game.WaitForLoader();
        Assert.False(game.IsShown("Consent"));
        // Opened from inside the game, the view offers Back, which it did not at launch.
        game.Find<UIPrivacyView>().OnOpenViewClicked();
        game.Press("Consent/Back");
        game.Run(0.5);
        Assert.False(game.IsShown("Consent"));
    }
}
