/*
 * Paints small scenes into a bitmap with SkiaPainter and judges the pixels. Each test adds a node
 * to a screen layer that the constructor puts into the runtime of the base class, and Paint then
 * renders that whole runtime at viewport size.
 */
using Rendering;
using SkiaSharp;

namespace Tests;

public sealed class SkiaPainterTests : RuntimeTest
{
    /// <summary>
    /// The notch at (30, 20) lies off the middle line y = 30, so a picture that is flipped by
    /// mistake differs from the right one.
    /// </summary>
    private static readonly Sprite Wedge = new(
        "wedge", new Rect(0, 0, 100, 60), new SpriteLayer("M8 8L92 30L8 52L30 20Z", Ink.Tint, Color.White, Width: 10));

    private readonly SceneObject _screen;

    public SkiaPainterTests() => _screen = Scene.Add(ScreenLayer.Create("Screen", 0));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(37, 1)]
    [InlineData(-135, 1)]
    [InlineData(90, -1)]
    public void ASpriteLooksTheSameWhenPaintedAgainFromItsPicture(float angle, float mirror)
    {
        // The fractions keep the sprite off the pixel grid, where painting from a picture has to
        // resample.
        var node = _screen.AddChild("Wedge", new Box(100.3f, 200.6f, 80, 80));
        (node.LocalAngle, node.LocalScale) = (angle, new Vector3(mirror, 1, 1));
        node.Add(new Image(Wedge) { Color = Color.Red });

        using var painter = new SkiaPainter();
        // Both go through one painter, since a picture kept from the first painting can only serve
        // the second if the painter is the same.
        var (first, second) = (Paint(painter), Paint(painter));

        Assert.Contains(SKColors.Red, first);
        // Takes the worst pixel of the whole image. Edges may blend differently, up to 160 of 255,
        // but a sprite that is shifted or turned would leave full red against black, a difference
        // of 255.
        Assert.InRange(first.Zip(second, (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green))).Max(), 0, 160);
    }

    [Theory]
    [InlineData("A caption far too long for its button", false)]
    [InlineData("Several sentences. They break into lines, and then they shrink until every one of them fits.", true)]
    [InlineData("您是未成年人，仅可在周五、周六、周日和法定节假日进行游戏。", true)]
    public void TextStaysInItsBox(string text, bool wraps)
    {
        _screen.AddChild("Text", new Box(100, 200, 160, 60)).Add(new Label(text, new TextStyle(24) { Wraps = wraps }));

        using var painter = new SkiaPainter();
        // Pixels come row by row, so the index gives the place: at a width of 540, index 1085 is x
        // 5, y 2.
        var inked = Paint(painter).Index().Where(pixel => pixel.Item != SKColors.Black)
            .Select(pixel => new Vector2(pixel.Index % (int)Viewport.Width, pixel.Index / (int)Viewport.Width)).ToList();

        // Descenders and ideographs reach a little beyond the capitals that the box is measured by.
        Assert.True(inked.Max(point => point.X) - inked.Min(point => point.X) > 120);
        // The box spans 100 to 260 across and 200 to 260 down; this allows 1 pixel more at the
        // sides and 5 above and below.
        Assert.All(inked, point => Assert.True(new Rect(99, 195, 162, 70).Contains(point)));
    }

    private SKColor[] Paint(SkiaPainter painter)
    {
        using var bitmap = new SKBitmap((int)Viewport.Width, (int)Viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        painter.Paint(Runtime, canvas, bitmap.Info.Rect);
        return bitmap.Pixels;
    }
}
