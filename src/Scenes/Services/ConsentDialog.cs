/*
 * Lays out the privacy consent on a layer of its own and returns the UIPrivacyView that handles
 * its buttons. The caller needs that object, since PublisherServices binds it to the main scene's
 * services.
 */
using Game.Services.Privacy;

namespace Scenes.Services;

/// <summary>The layout of the privacy consent.</summary>
internal static class ConsentDialog
{
    private const string Summary =
        "Tarnis keeps your progress and settings on this device. Please read what it stores, and the terms, before you play.";

    public static UIPrivacyView Build(Scene scene, Kit kit)
    {
        var view = Kit.Cover(scene.Add(ScreenLayer.Create("ConsentLayer", Layers.Consent)), "Consent", Colors.Shade);
        var card = Kit.Card(view, top: 236, height: 500);
        // Order matters here: the view's constructor needs the back button's object, and the
        // buttons below need the view's methods. So the back button is made without a handler and
        // gets one afterwards.
        var back = kit.RoundButton(card, "Back", new Box(18, 18, 44, 44), "back");
        var consent = view.Object.Add(new UIPrivacyView(back.Object));
        back.Control.Clicked = consent.OnExitClick;

        Badge.Add(card, kit, "shield", Colors.Accent);
        kit.Text(card, "Title", Box.Centered(card, 70, 360, 48), "YOUR PRIVACY", 36, Colors.Ink);
        kit.Paragraph(card, "Text", Box.Centered(card, 126, 356, 110), Summary, 19, Colors.Slate);
        // The pair runs from 32 to 204 and from 216 to 388, together 356 wide like the Accept
        // button.
        kit.Button(card, "Privacy", new Box(32, 256, 172, 52), "PRIVACY POLICY", Colors.Sand, consent.OnPrivacyClick, 16);
        kit.Button(card, "Terms", new Box(216, 256, 172, 52), "TERMS OF USE", Colors.Sand, consent.OnTermClick, 16);
        kit.Button(card, "Accept", Box.Centered(card, 346, 356, 72), "ACCEPT", Colors.Go, consent.OnAcceptClick, 28);
        kit.Link(card, "Refuse", Box.Centered(card, 438, 260, 44), "Decline and quit", Colors.Slate, consent.AcceptClick, 19);
        return consent;
    }
}
