/*
 * Draws the same battle frame as the painter with bare canvas calls, as a lower bound to compare
 * its time with. The constructor does the costly part: it reads the scene once and stores a
 * matrix, path and colour for each shape and a place for each count. Draw then only replays these
 * lists, shapes first and counts on top. Dispose comes last, since the shapes share the paths that
 * it frees.
 */
using Game.Battle.Entities;
using Game.Battle.Fighters;
using Scenes.Battle;
using SkiaSharp;

namespace Workbench.Bench;

/// <summary>The provinces, counts and fighters of one frame, ready to be drawn straight on a canvas with no engine in between.</summary>
internal sealed class PaintFloor : IDisposable
{
    private readonly Dictionary<string, SKPath> _paths = [];
    private readonly List<(SKMatrix Matrix, SKPath Path, SKColorF Color, float StrokeWidth)> _shapes = [];
    private readonly List<(SKPoint Place, string Text)> _counts = [];
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKFont _font;
    private readonly WorldCamera _camera;

    public PaintFloor(HeadlessGame game)
    {
        _camera = game.Runtime.Camera!;
        // The camera's size is half the visible height in world units, so this turns units into
        // pixels. With a height of 1920, a camera size of 10 and a text size of 0.5, the font gets
        // 48 pixels.
        var fontSize = BuildingTemplate.CountStyle.Size * Viewport.Height / (2 * _camera.Size);
        _font = new SKFont(SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold), fontSize);
        foreach (var building in game.Level.Object.FindAllInChildren<Building>())
        {
            // The province's sprite sits on the building's parent. Provinces are added before
            // fighters because the order of adding is the order of drawing.
            Add(building.Object.Parent!.Get<SpriteRenderer>());
        }

        foreach (var fighter in game.Level.Object.FindAllInChildren<Fighter>())
        {
            Add(fighter.GetInChildren<SpriteRenderer>());
        }

        foreach (var count in game.Level.Buildings.Select(building => building.GetInChildren<Label>()))
        {
            _counts.Add((PixelOf(count.Object.Position), count.Text));
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(ToSkia(_camera.Background));
        foreach (var (matrix, path, color, strokeWidth) in _shapes)
        {
            (_paint.ColorF, _paint.IsStroke, _paint.StrokeWidth) = (color, strokeWidth > 0, strokeWidth);
            // The matrix scales strokes too, so their widths stay in the units of the sprite's
            // drawing.
            canvas.SetMatrix(matrix);
            canvas.DrawPath(path, _paint);
        }

        // The counts are already in pixels, and the last shape's matrix would shift and scale
        // them.
        canvas.ResetMatrix();
        (_paint.Color, _paint.IsStroke) = (SKColors.Black, false);
        foreach (var (place, text) in _counts)
        {
            canvas.DrawText(text, place, SKTextAlign.Center, _font, _paint);
        }
    }

    public void Dispose()
    {
        // Goes through the cache, not the shapes, because many shapes can share one path and it
        // must be freed once.
        foreach (var path in _paths.Values)
        {
            path.Dispose();
        }

        _paint.Dispose();
        _font.Dispose();
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private SKPoint PixelOf(Vector3 world)
    {
        var point = _camera.WorldToScreen(world);
        // The camera measures height from the bottom and the canvas from the top: at a height of
        // 1920, a point at 100 lands at 1820.
        return new SKPoint(point.X, Viewport.Height - point.Y);
    }

    private void Add(SpriteRenderer renderer)
    {
        var view = renderer.Sprite!.ViewBox;
        // Finds the matrix by placing three points. The origin's place is the shift, and the steps
        // to the two unit points are the columns, which carries scale and rotation along. This
        // relies on Place being affine.
        var origin = Place(Vector2.Zero);
        var (x, y) = (Place(Vector2.UnitX) - origin, Place(Vector2.UnitY) - origin);
        var matrix = new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1);
        foreach (var layer in renderer.Sprite.Layers)
        {
            if (!_paths.TryGetValue(layer.Path, out var path))
            {
                // Parsed once for each distinct path text, so a crowd with the same sprite shares
                // its paths.
                _paths[layer.Path] = path = SKPath.ParseSvgPathData(layer.Path);
            }

            if (layer.Fill is { } fill)
            {
                // Width 0 marks a fill, since Draw strokes only above zero. A layer with both is
                // added twice, with the stroke over its fill.
                _shapes.Add((matrix, path, ToSkia(fill.Under(renderer.Color)), 0));
            }

            if (layer.Stroke is { } stroke)
            {
                _shapes.Add((matrix, path, ToSkia(stroke.Under(renderer.Color)), layer.Width));
            }
        }

        SKPoint Place(Vector2 drawn)
        {
            // Moves a point from the drawing's box to the sprite's own space, where y points up.
            // In a box of 100 by 100 centred on (50, 50), with a sprite size of 2 by 2, the corner
            // (100, 0) becomes (1, 1).
            var local = (drawn - view.Center) / view.Size * renderer.Size * new Vector2(1, -1);
            return PixelOf(Vector3.Transform(new Vector3(local, 0), renderer.Object.Matrix));
        }
    }
}
