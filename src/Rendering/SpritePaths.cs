using SkiaSharp;

namespace Rendering;

/// <summary>A sprite as areas to fill, in painting order. Strokes are outlined here once; Skia would outline them at every draw.</summary>
internal sealed class SpritePaths
{
    /// <summary>Curves are followed closely enough for a stroke that is painted this many pixels wide.</summary>
    private const float WidestStrokePixels = 40;

    private readonly List<(SKPath Area, Ink Ink, bool TakesMaterial)> _areas = [];

    public SpritePaths(Sprite sprite)
    {
        foreach (var layer in sprite.Layers)
        {
            if (SKPath.ParseSvgPathData(layer.Path) is not { } path)
            {
                Log.Error($"The drawing '{sprite.Name}' has a layer whose path is not SVG path data; correct it.");
                continue;
            }

            path.FillType = SKPathFillType.EvenOdd;
            if (layer.Fill is { } fill)
            {
                _areas.Add((path, fill, fill.Kind == InkKind.Tint));
            }

            if (layer is { Stroke: { } stroke, Width: > 0 })
            {
                _areas.Add((Outline(path, layer.Width), stroke, false));
            }
        }

        ViewBox = sprite.ViewBox;
        StaysInViewBox = _areas.All(each => ViewBox.Inset(-ViewBox.Width / 200).ToSkia().Contains(each.Area.TightBounds));
    }

    public Rect ViewBox { get; }

    public bool StaysInViewBox { get; }

    /// <param name="blend">Takes the place of the tint in the fills.</param>
    public void Paint(SKCanvas canvas, SKPaint fill, Color tint, SKShader? blend = null)
    {
        foreach (var (area, ink, takesMaterial) in _areas)
        {
            fill.ColorF = ink.Under(tint).ToSkia();
            fill.Shader = takesMaterial ? blend : null;
            canvas.DrawPath(area, fill);
        }
    }

    private static SKPath Outline(SKPath path, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        pen.StrokeWidth = width;
        return pen.GetFillPath(path, WidestStrokePixels / width);
    }
}
