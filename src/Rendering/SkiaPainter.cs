/*
 * Turns the drawing calls of a runtime into Skia calls. Paint stores the canvas and the map from
 * viewport to pixels, then the runtime calls back with transforms, clips and shapes. Shapes set
 * the canvas matrix themselves just before drawing, so they don't depend on what the previous one
 * left. The fill and stroke paints are shared and changed by each call to Fill or Stroke, so a
 * paint must be used before the next such call. Texts and sprites go through caches that outlive
 * the frame.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Rendering;

/// <summary>Paints a runtime's frames on Skia canvases. Keep one: it remembers paths, small pictures and laid-out texts.</summary>
public sealed class SkiaPainter : IPainter, IDisposable
{
    /// <summary>
    /// In layout units. A stroke is centred on the glyph's edge, so half of this, 3.2 of 6.4, shows
    /// outside the letter.
    /// </summary>
    private const float OutlineWidth = 0.2f * Fonts.Em;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke =
        new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPathBuilder _outline = new();
    /// <summary>
    /// Keys are held weakly, so remembering a sprite's paths doesn't keep the sprite alive.
    /// </summary>
    private readonly ConditionalWeakTable<Sprite, SpritePaths> _paths = [];
    private readonly ConditionalWeakTable<Material, SKShader> _shaders = [];
    private readonly Typesetter _typesetter = new();
    private readonly Stamps _stamps = new();
    private SKCanvas _canvas = null!;
    /// <summary>
    /// True when the canvas has no graphics context; only then are stamps tried.
    /// </summary>
    private bool _isOnProcessor;
    private Matrix3x2 _toPixels;
    private Matrix3x2 _transform;

    /// <summary>Paints the current frame into <paramref name="pixels"/>, which should have the shape of the viewport.</summary>
    public void Paint(Runtime runtime, SKCanvas canvas, SKRect pixels)
    {
        _canvas = canvas;
        _isOnProcessor = canvas.Context is null;
        // The viewport's y goes up and the canvas's goes down: y = 0 lands on pixels.Bottom, y =
        // Viewport.Height on pixels.Top.
        _toPixels = new Matrix3x2(pixels.Width / Viewport.Width, 0, 0, -pixels.Height / Viewport.Height, pixels.Left, pixels.Bottom);
        var depth = canvas.Save();
        canvas.ClipRect(pixels);
        runtime.Paint(this);
        // Going back to the saved depth also undoes clips that the runtime pushed and didn't pop.
        canvas.RestoreToCount(depth);
    }

    /// <summary>Paints one drawing over the whole of a square canvas, such as an icon's.</summary>
    public void Paint(Sprite sprite, SKCanvas canvas, int side)
    {
        _canvas = canvas;
        _isOnProcessor = canvas.Context is null;
        DrawSprite(sprite, new Rect(0, 0, side, side), Color.White, null, new Matrix3x2(1, 0, 0, -1, 0, side));
    }

    /// <summary>Writes the current frame as a PNG, <paramref name="zoom"/> pixels to a screen unit.</summary>
    public void SavePng(Runtime runtime, string path, float zoom = 1)
    {
        // The casts cut off fractions of a pixel; Paint then stretches the viewport to the
        // whole-numbered size.
        var size = new SKImageInfo((int)(Viewport.Width * zoom), (int)(Viewport.Height * zoom));
        using var surface = SKSurface.Create(size);
        Paint(runtime, surface.Canvas, size.Rect);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Clear(Color color) => _canvas.Clear(color.ToSkia());

    /// <summary>
    /// Vectors multiply from the left, so toScreen applies first and the step to pixels last.
    /// </summary>
    public void SetTransform(Matrix3x2 toScreen) => _transform = toScreen * _toPixels;

    public void PushClip(Rect rect)
    {
        // Saved before the matrix is set, so that PopClip brings back both the old clip and the
        // old matrix. The clip keeps its place when later calls change the matrix.
        _canvas.Save();
        Use(_transform);
        _canvas.ClipRect(rect.ToSkia());
    }

    public void PopClip() => _canvas.Restore();

    public void FillRect(Rect rect, float radius, Color color, Material? material = null)
    {
        Use(_transform);
        radius = CornerOf(rect, radius);
        using var blend = Blend(material, top: rect.Max.Y, bottom: rect.Y);
        _canvas.DrawRoundRect(rect.ToSkia(), radius, radius, Fill(color, blend));
    }

    public void StrokeRect(Rect rect, float radius, float width, Color color)
    {
        Use(_transform);
        radius = CornerOf(rect, radius);
        _canvas.DrawRoundRect(rect.ToSkia(), radius, radius, Stroke(color, width));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> corners, Color color) => DrawOutline(corners, Fill(color));

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color) => DrawOutline(points, Stroke(color, width));

    public void DrawSprite(Sprite sprite, Rect rect, Color tint, Material? material = null) =>
        DrawSprite(sprite, rect, tint, material, _transform);

    public void DrawText(string text, Rect box, TextStyle style, Color color)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        var (layout, scale) = _typesetter.Fit(text, style, box.Size);
        // The box is entered at this share of its width, and DrawPieces moves a line back by the
        // same share of its own width. At scale 1, a centred line of 60 in a box of 100 starts at
        // 50 - 30 = 20.
        var share = style.Align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        var top = style.FromTop ? box.Max.Y : box.Center.Y + layout.Height * scale / 2;

        // Glyphs are drawn with y downward, from the first line's baseline.
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, box.X + share * box.Width, top - TextLayout.CapHeight * scale) * _transform;
        if (style.Outline is { } halo)
        {
            // The whole halo is painted before any letter, so that one piece's outline can't cover
            // its neighbour.
            DrawPieces(layout, share, toPixels, style, halo.WithAlpha(halo.A * color.A), isHalo: true);
        }

        DrawPieces(layout, share, toPixels, style, color, isHalo: false);
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _outline.Dispose();
        _typesetter.Dispose();
        _stamps.Dispose();
    }

    /// <summary>
    /// At most half the shorter side: a 10 by 4 rectangle asked for radius 3 gets 2.
    /// </summary>
    private static float CornerOf(Rect rect, float radius) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    /// <summary>
    /// The cached gradient runs from y = 0 to 1, and the local matrix stretches it over the shape.
    /// With top 5 and bottom 2, y becomes 5 - 3y, so 0 lands on 5 and 1 on 2. Callers dispose the
    /// stretched shader, not the cached one.
    /// </summary>
    private SKShader? Blend(Material? material, float top, float bottom) => material is null
        ? null
        : _shaders.GetValue(material, static finish => SKShader.CreateLinearGradient(
                default, new SKPoint(0, 1), [(SKColor)finish.Top.ToSkia(), (SKColor)finish.Bottom.ToSkia()], SKShaderTileMode.Clamp))
            .WithLocalMatrix(SKMatrix.CreateScaleTranslation(1, bottom - top, 0, top));

    private void DrawSprite(Sprite sprite, Rect rect, Color tint, Material? material, Matrix3x2 toPixels)
    {
        var view = sprite.ViewBox;
        var scale = rect.Size / view.Size;
        // A view box has y downward and rect has it upward, so the scale is negative and view.Y
        // lands on rect.Max.Y.
        toPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, rect.X - view.X * scale.X, rect.Max.Y + view.Y * scale.Y) * toPixels;
        var paths = _paths.GetValue(sprite, static drawing => new SpritePaths(drawing));
        // A stamp is remembered by tint and not by material, so sprites with a material are filled
        // from their paths, as are those TryPaint declines.
        if (_isOnProcessor && material is null && _stamps.TryPaint(_canvas, paths, toPixels, tint))
        {
            return;
        }

        Use(toPixels);
        using var blend = Blend(material, view.Y, view.Max.Y);
        paths.Paint(_canvas, _fill, tint, blend);
    }

    private void DrawPieces(TextLayout layout, float share, Matrix3x2 toPixels, TextStyle style, Color color, bool isHalo)
    {
        foreach (var piece in layout.Pieces)
        {
            var (x, y) = (piece.X - share * layout.LineWidths[piece.Line], piece.Line * TextLayout.LineHeight);
            // A piece's own colour replaces the text's but still fades with its alpha; the halo
            // keeps one colour throughout.
            var ink = !isHalo && piece.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            if (piece.Glyphs is not null)
            {
                Use(toPixels);
                _canvas.DrawText(piece.Glyphs, x, y, isHalo ? Stroke(ink, OutlineWidth) : Fill(ink));
            }
            else if (!isHalo && piece.Sprite is { } number && number < style.Sprites.Count)
            {
                // Layout y goes down but DrawSprite expects it upward, hence the negated y here
                // and the flip below. The picture is centred on half the height of the capitals. A
                // number beyond the style's sprites draws nothing, though its gap stays.
                var center = new Vector2(x + TextLayout.SpriteMargin + TextLayout.SpriteSize / 2, TextLayout.CapHeight / 2 - y);
                var square = Rect.Around(center, new Vector2(TextLayout.SpriteSize));
                DrawSprite(style.Sprites[number], square, ink, null, Matrix3x2.CreateScale(1, -1) * toPixels);
            }
        }
    }

    private void DrawOutline(ReadOnlySpan<Vector2> points, SKPaint paint)
    {
        if (points.Length < 2)
        {
            return;
        }

        _outline.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
        {
            _outline.LineTo(point.X, point.Y);
        }

        // Detaching empties the builder for the next outline. The contour isn't closed: a fill
        // closes it implicitly, while a line stays open.
        using var path = _outline.Detach();
        Use(_transform);
        _canvas.DrawPath(path, paint);
    }

    private void Use(Matrix3x2 m) => _canvas.SetMatrix(m.ToSkia());

    private SKPaint Fill(Color color, SKShader? blend = null)
    {
        _fill.ColorF = color.ToSkia();
        _fill.Shader = blend;
        return _fill;
    }

    private SKPaint Stroke(Color color, float width)
    {
        _stroke.ColorF = color.ToSkia();
        _stroke.StrokeWidth = width;
        return _stroke;
    }
}
