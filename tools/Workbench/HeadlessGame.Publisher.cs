namespace Workbench;

// The ways past what the publisher puts in front of the game.
public sealed partial class HeadlessGame
{
    /// <summary>Well-formed, and of an adult.</summary>
    public const string AdultIdNumber = "110105199001010010";

    private const string Cards = "PublisherCards/Card";

    public bool IsVideoShown => IsShown("RewardedVideo");

    /// <summary>An ad or a dialog of the publisher's is up.</summary>
    public bool IsCardShown => IsShown(Cards);

    public void AcceptConsent()
    {
        Press("Consent/Accept");
        RunUntil(() => !IsShown("Consent"), "the consent view to close");
    }

    /// <summary>Waits for the rewarded video's card, and lets it run out.</summary>
    public void WatchVideo()
    {
        RunUntil(() => IsVideoShown, "a rewarded video", seconds: 5);
        RunUntil(() => !IsVideoShown, "the video to end");
    }

    public void SkipVideo()
    {
        Press("RewardedVideo/Skip");
        RunUntil(() => !IsVideoShown, "the video to close");
    }

    /// <summary>Closes the interstitial or full-screen video that is up, and those that wait behind it.</summary>
    public void CloseAds()
    {
        while (Objects(Cards).FirstOrDefault() is { } card)
        {
            Press(Cards + "/Close");
            RunUntil(() => !card.IsAlive, "the ad to close");
        }
    }

    /// <summary>Fills the real-name form's fields, which must be empty, and submits it.</summary>
    public void SubmitRealName(string name, string number = AdultIdNumber)
    {
        Press("RealNameForm/Name");
        Type(name);
        Press("RealNameForm/Number");
        Type(number);
        Press("RealNameForm/Submit");
    }

    public void Type(string text)
    {
        Runtime.Input.QueueText(text);
        Step();
    }
}
