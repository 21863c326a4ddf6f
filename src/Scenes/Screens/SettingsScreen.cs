/*
 * Builds the settings card and hands its switches and version text to one UISettings, which also
 * receives the clicks. Each switch is a button with two drawn looks, on and off, that a
 * UISettingToggle holds. Closing both sends the graph event that leads back to the menu and calls
 * UISettings. A link below the card depends on the ad settings.
 */
using Game.Meta.Settings;
using Game.Services.Ads;
using Game.Services.Privacy;
using Game.Services.PublisherSdk;

namespace Scenes.Screens;

/// <summary>The settings: three switches, the privacy pages and the version.</summary>
internal static class SettingsScreen
{
    public static ScreenView Build(SceneObject layer, Kit kit, ScreenGraph graph)
    {
        var view = Kit.Cover(layer, "Settings", Colors.Shade);
        var card = Kit.Card(view, top: 172, height: 516);
        kit.Text(card, "Title", Box.Centered(card, 26, 260, 46), "SETTINGS", 34, Colors.Ink);
        var sound = Switch(card, kit, "Sound", "sound", top: 92);
        var music = Switch(card, kit, "Music", "music", top: 164);
        var vibration = Switch(card, kit, "Vibration", "vibration", top: 236);
        var policy = kit.Button(card, "PrivacyPolicy", new Box(28, 320, 176, 48), "PRIVACY POLICY", Colors.Sand, size: 16);
        kit.Button(card, "Consent", new Box(216, 320, 176, 48), "MY CONSENT", Colors.Sand, ReopenConsent, size: 16);
        var close = kit.Button(card, "Close", new Box(28, 394, 364, 68), "DONE", Colors.Go, () => graph.Send(ScreenEvents.CloseSettings));
        var version = kit.Paragraph(card, "Version", Box.Centered(card, 482, 300, 24), "", 15, Colors.Slate);

        // Takes the finished toggles, so they are built first; their clicks can be wired only
        // afterwards, since the handlers are its methods.
        var settings = view.Object.Add(new UISettings(sound, music, vibration, version));
        sound.Get<Button>().Clicked += settings.ToggleSound;
        music.Get<Button>().Clicked += settings.ToggleMusic;
        vibration.Get<Button>().Clicked += settings.ToggleVibro;
        policy.Control.Clicked += settings.OnPrivacyClicked;
        close.Control.Clicked += settings.CloseBack;
        // The back key does what DONE does, so both ways out send CloseSettings and call
        // CloseBack.
        close.AnswersBackKeyIn(view);
        AddChannelLink(view, kit);
        return view;
    }

    /// <summary>The way to the publisher's page, which is offered only where its ads are.</summary>
    private static void AddChannelLink(ScreenView view, Kit kit)
    {
        var ads = view.Object.Scene!.Services.Get<AdCall>();
        var link = kit.Link(view.Object, "MoreGames", Box.Centered(view.Object, 756, 240, 52), "More games", Colors.Paper, ads.CallOPPO);
        // Decided anew at each showing, as the ad settings may change meanwhile. If adsTime is
        // null or its bannerTag is false, the link is hidden.
        view.ShowStarted += () => link.Object.Active = ZQSDKManager.Instance.adsTime is { bannerTag: true };
    }

    /// <summary>
    /// Looks the consent view up at the click, not when the screen is built; with no instance, the
    /// click does nothing.
    /// </summary>
    private static void ReopenConsent() => UIPrivacyView.Instance?.OnOpenViewClicked();

    /// <summary>
    /// The name serves both as the object's name and as the caption the player reads.
    /// </summary>
    private static UISettingToggle Switch(SceneObject card, Kit kit, string name, string drawing, float top)
    {
        var row = Kit.BlankButton(card, name, new Box(28, top, 364, 62), Color.White, lip: 0);
        kit.Icon(row.Face, drawing, new Box(18, 15, 32, 32), Colors.Lagoon);
        kit.Text(row.Face, "Caption", new Box(66, 0, 180, 62), name, 22, Colors.Ink, TextAlign.Left);
        // The knob is 28 wide in a track of 68, so 36 leaves a margin of 4 at the right, as 4 does
        // at the left when off.
        var on = Look("On", Colors.Go, knobLeft: 36);
        var off = Look("Off", Colors.Sand.Darker(0.12f), knobLeft: 4);
        return row.Object.Add(new UISettingToggle(on, off));

        // Both looks are drawn in the same place on the row, so only one of them should be active
        // at a time.
        SceneObject Look(string state, Color color, float knobLeft)
        {
            var track = Kit.Plate(row.Face, state, new Box(280, 13, 68, 36), color).Object;
            Kit.Plate(track, "Knob", new Box(knobLeft, 4, 28, 28), Color.White);
            return track;
        }
    }
}
