using Game.Battle.Flow;
using Tarnis.Currency;

namespace Workbench;

// The ways from screen to screen.
public sealed partial class HeadlessGame
{
    /// <summary>The name of the screen graph's active node.</summary>
    public string? Screen => Runtime.Scenes.FindAll<ScreenGraph>().FirstOrDefault()?.ActiveNode?.Name;

    public float Coins => Find<CurrencyManager>().GetCurrency("Soft")!.Amount;

    public Currency[] Currencies => [Find<CurrencyManager>().GetCurrency("Soft")!, Find<CurrencyManager>().GetCurrency("Rating")!];

    /// <summary>Waits until the graph is at that node and its views have come in.</summary>
    public void WaitForScreen(string node)
    {
        RunUntil(() => Screen == node, $"the screen '{node}'");
        Run(0.3);
    }

    /// <summary>Presses PLAY, after putting off the question for a rating if it is up, and waits until the match runs.</summary>
    public void PressPlay()
    {
        WaitForScreen("Menu");
        if (IsShown("RateQuestion"))
        {
            Press("RateQuestion/Later");
        }

        Press("Menu/Play");
        var match = Match;
        RunUntil(() => match.IsGameStarted, "the match to start");
    }

    /// <summary>Starts a match and has it won on the spot, for whatever comes after a victory.</summary>
    public void SkipToVictory()
    {
        PressPlay();
        Find<GameCompleteHandler>().Win();
        WaitForScreen("Victory");
    }

    public void SkipToDefeat()
    {
        PressPlay();
        Find<GameCompleteHandler>().Lose();
        WaitForScreen("Defeat");
    }

    /// <summary>Leaves a victory or a defeat for the menu without a video, declining a gift on the way.</summary>
    public void LeaveResult()
    {
        CloseAds();
        Press(Screen == "Victory" ? "Victory/NoThanks" : "Defeat/Continue");
        CloseAds();
        if (Screen == "Gift")
        {
            RunUntil(() => CanPress("Gift/NoThanks") || CanPress("Gift/Continue"), "the gift");
            Press(CanPress("Gift/NoThanks") ? "Gift/NoThanks" : "Gift/Continue");
        }

        WaitForScreen("Menu");
    }
}
