/*
 * Builds the identity form and the alert on one layer, then passes their controls to
 * AntiAddictionSystem, which decides what they do. Build makes the form first and the alert
 * second, with Field supplying the two text entries. Nothing here checks what was typed or reads
 * the clock; these methods provide layout, focus and keys.
 */
using Game.Services.AntiAddiction;
using Game.Services.PublisherSdk;

namespace Scenes.Services;

/// <summary>The real-name form, and the alert in front of it.</summary>
internal static class AntiAddictionPanels
{
    private const string Purpose = "根据防沉迷规定，请使用本人真实姓名和身份证号完成认证。";
    private const string PurposeInEnglish = "Please verify your legal name and resident ID number to play.";
    /// <summary>
    /// Gives the same days and hours as the English text below, so the two must be edited together.
    /// Both are display text, and changing them changes no rule.
    /// </summary>
    private const string Notice = "您是未成年人，仅可在周五、周六、周日和法定节假日的 20:00 至 21:00 进行游戏。";
    private const string NoticeInEnglish =
        "Players under 18 may play only from 20:00 to 21:00 on Fridays, Saturdays, Sundays and public holidays.";

    private const int LongestEntry = 40;

    public static void Build(Scene scene, Kit kit)
    {
        var layer = scene.Add(ScreenLayer.Create("AntiAddiction", Layers.AntiAddiction));

        var form = Kit.Cover(layer, "RealNameForm", Colors.Shade);
        var card = Kit.Card(form, top: 176, height: 626, width: 440);
        Badge.Add(card, kit, "shield", Colors.Go);
        kit.Text(card, "Title", Box.Centered(card, 68, 380, 48), "实名认证", 36, Colors.Ink);
        kit.Paragraph(card, "Purpose", Box.Centered(card, 124, 376, 52), Purpose, 18, Colors.Ink);
        kit.Paragraph(card, "PurposeInEnglish", Box.Centered(card, 180, 376, 46), PurposeInEnglish, 16, Colors.Slate);
        // A field needs 90 units from its top: the caption, then the entry 30 lower and 60 tall.
        // The name ends at 336, the number starts at 354 and ends at 444, and the Submit button
        // follows at 480.
        var name = Field(card, kit, "Name", top: 246, "姓名  Name", "请输入真实姓名");
        var number = Field(card, kit, "Number", top: 354, "身份证号  ID number", "请输入身份证号");
        (name.Next, number.Next) = (number, name);
        // The two fields name each other as Next, so moving on from the second returns to the
        // first. Typing starts in the name as soon as the form begins to show.
        form.ShowStarted += name.Focus;
        var commit = kit.Button(card, "Submit", Box.Centered(card, 480, 376, 70), "提交  SUBMIT", Colors.Go);
        commit.Object.Add(new KeyShortcut(Key.Enter));
        kit.Link(card, "Privacy", Box.Centered(card, 568, 300, 42), "隐私政策  Privacy policy", Colors.Slate, OpenPrivacyPage, 16);

        var alert = Kit.Cover(layer, "Alert", Colors.Shade);
        // The variable now refers to the alert's card; what follows no longer lands on the form.
        card = Kit.Card(alert, top: 300, height: 380);
        Badge.Add(card, kit, "warning", Colors.Alert);
        var message = kit.Paragraph(card, "Message", Box.Centered(card, 70, 356, 190), "", 24, Colors.Ink);
        message.Style = message.Style with { IsLiteral = true };
        // The two notices cover the same area as Message, 70 to 260. The system receives all three
        // and has to show either the message or the pair.
        var notice = kit.Paragraph(card, "Notice", Box.Centered(card, 72, 356, 96), Notice, 21, Colors.Ink);
        var noticeInEnglish = kit.Paragraph(card, "NoticeInEnglish", Box.Centered(card, 176, 356, 80), NoticeInEnglish, 17, Colors.Slate);
        var ok = kit.Button(card, "Ok", Box.Centered(card, 278, 356, 66), "确定  OK", Colors.Go);
        ok.Object.Add(new KeyShortcut(Key.Enter));

        layer.Add(new AntiAddictionSystem(form, name, number, commit.Control, alert, message, notice, noticeInEnglish, ok.Control));
    }

    /// <summary>
    /// Runtime.Current is read when the link is clicked, not while the panel is built.
    /// </summary>
    private static void OpenPrivacyPage() => Runtime.Current.Host.OpenUrl(PublisherSite.PrivacyPage);

    private static TextField Field(SceneObject card, Kit kit, string name, float top, string caption, string hint)
    {
        const float Width = 376, Height = 60, Radius = 14;
        kit.Text(card, name + "Caption", Box.Centered(card, top, Width - 8, 26), caption, 16, Colors.Slate, TextAlign.Left);
        var field = Kit.Plate(card, name, Box.Centered(card, top + 30, Width, Height), Color.White, Radius).Object;
        field.AddChild("Edge", Box.Filling(field)).Add(new Panel(Colors.Sand, Radius) { Border = 2 });
        var focusMark = field.AddChild("Focus", Box.Filling(field));
        focusMark.Add(new Panel(Colors.Accent, Radius) { Border = 3 });

        var style = kit.Style(23, TextAlign.Left, FontWeight.SemiBold) with { IsLiteral = true };
        var text = field.AddChild("Text", new Box(16, 0, Width - 32, Height)).Add(new Label("", style) { Color = Colors.Ink });
        // Starts 10 units right of the typed text but ends at the same edge: 16 + 344 and 26 + 334
        // both make 360.
        var hintText = field.AddChild("Hint", new Box(26, 0, Width - 42, Height));
        hintText.Add(new Label(hint, style with { Size = 19 }) { Color = Colors.Mist });
        return field.Add(new TextField(text, hintText, focusMark, LongestEntry));
    }
}
