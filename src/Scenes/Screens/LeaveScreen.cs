/*
 * Builds the question that the Leaving node lays over the running match. Its two buttons only send
 * events: Break leads to the menu and Stay back to the match, and the back key answers with Stay.
 * An ad panel opens and closes with the view.
 */
using Game.Battle.Events;
using Game.Meta.Screens;
using Game.Services.Ads;

namespace Scenes.Screens;

/// <summary>The question before leaving a match, which goes on behind it.</summary>
internal static class LeaveScreen
{
    public static ScreenView Build(SceneObject layer, Kit kit, ScreenGraph graph)
    {
        var view = Kit.Cover(layer, "LeaveQuestion", Colors.Shade.WithAlpha(0.6f));
        var card = Kit.Card(view, top: 320, height: 304);
        kit.Text(card, "Title", Box.Centered(card, 30, 372, 44), "LEAVE THE MATCH?", 32, Colors.Ink);
        kit.Paragraph(card, "Note", Box.Centered(card, 78, 372, 28), "Leaving costs rating and pays no coins.", 17, Colors.Slate);
        var cost = kit.Text(card, "Cost", Box.Centered(card, 118, 300, 62), "", 48, Colors.Alert.Darker(0.1f));
        // Gives the text the rating picture as its sprite, to stand with the cost.
        cost.Style = cost.Style with { Sprites = [kit.Art["rating"]] };
        cost.Object.Add(new UIRaitingAmountSetter());
        var leave = kit.Button(card, "Leave", new Box(28, 202, 176, 68), "LEAVE", Colors.Sand, size: 24);
        leave.Control.Clicked += () => graph.Send(GameEvents.Break);
        kit.Button(card, "Stay", new Box(216, 202, 176, 68), "STAY", Colors.Go, () => graph.Send(ScreenEvents.Stay), size: 24)
            .AnswersBackKeyIn(view);

        var ads = layer.Scene!.Services.Get<CallBanner>();
        view.ShowStarted += ads.showPanel;
        view.HideStarted += ads.closePanel;
        // Added after the handler that sends Break, so the ad is called for once that event has
        // been sent.
        leave.Control.Clicked += ads.showAd;
        return view;
    }
}
