/*
 * Checks that the counts on buildings are readable: in the menu, where the camera shows the whole
 * island, they are scaled up to a font of 13 to 20 pixels, and in a match they return to a scale
 * of 1.
 */
using Workbench;

namespace Tests;

public sealed class CountLegibilityTests
{
    [Fact]
    public void CountsGrowOverTheWholeIslandAndTakeTheirOwnSizeInAMatch()
    {
        using var game = HeadlessGame.AtMenu(new() { Preferences = Saves.At(level: 19, stagesWon: 60) });
        game.Run(0.5);
        Assert.All(Counts(game), count => Assert.InRange(FontPixels(game, count), 13 - 0.01f, 20));

        game.StartMatch();
        game.Run(4);
        Assert.All(Counts(game), count => Assert.Equal(1, count.Object.LocalScale.X));
    }

    private static Label[] Counts(HeadlessGame game) =>
        [.. game.Level.Buildings.Select(building => building.Object.FindChild("Count")!.Get<Label>())];

    private static float FontPixels(HeadlessGame game, Label count)
    {
        var camera = game.Runtime.Camera!;
        // The camera's size is half the height it shows, so at size 15 a viewport of 960 gives 32
        // pixels to a unit.
        return count.Style.Size * count.Object.Scale.X * Viewport.Height / (2 * camera.Size);
    }
}
