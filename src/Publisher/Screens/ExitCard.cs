/*
 * Offers to stay or to quit, as a card that is opened through the CardQueue. Staying closes the
 * card; quitting only asks the runtime to end and leaves the card where it is.
 */
namespace Publisher.Screens;

/// <summary>The SDK's exit dialog. A match stands still behind it.</summary>
internal sealed class ExitCard() : Card("ExitDialog", height: 310, holdsTime: true)
{
    protected override void Fill(SceneObject paper)
    {
        Look.Text(paper, "Title", Box.Centered(paper, 42, InnerWidth, 48), "LEAVE THE GAME?", 34, Look.Ink);
        Look.Paragraph(paper, "Text", Box.Centered(paper, 94, InnerWidth, 56), "In place of the publisher's dialog.", 17, Look.Slate);
        Look.Button(paper, "Stay", Box.Centered(paper, 164, InnerWidth, 66), "KEEP PLAYING", Close);
        Look.Link(paper, "Quit", Box.Centered(paper, 248, 200, 46), "Quit", Runtime.RequestQuit);
    }
}
