namespace Publisher.Screens;

/// <summary>A card that says what it stands for, and can be closed at once.</summary>
internal sealed class NoticeCard(string name, string title, string text) : Card(name, height: 480)
{
    protected override void Fill(SceneObject paper)
    {
        Look.Text(paper, "Title", Box.Centered(paper, 38, InnerWidth, 44), title, 30, Look.Ink);
        Picture.Add(paper, Box.Centered(paper, 96, InnerWidth, 200));
        Look.Paragraph(paper, "Text", Box.Centered(paper, 308, InnerWidth, 56), text, 18, Look.Slate);
        Look.Button(paper, "Close", Box.Centered(paper, 378, InnerWidth, 66), "CLOSE", Close);
    }
}
