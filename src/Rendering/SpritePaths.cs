using SkiaSharp;

namespace Rendering;

/// <summary>A sprite as areas to fill, in painting order. Strokes are outlined here once; Skia would outline them at every draw.</summary>
internal static class SpritePaths
{
    /// <summary>Curves are followed closely enough for a stroke that is painted this many pixels wide.</summary>
    private const float WidestStrokePixels = 40;

    public static (SKPath Area, Ink Ink, bool TakesMaterial)[] Of(Sprite sprite)
    {
        List<(SKPath, Ink, bool)> areas = [];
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
                areas.Add((path, fill, fill.Kind == InkKind.Tint));
            }

            if (layer is { Stroke: { } stroke, Width: > 0 })
            {
                areas.Add((Outline(path, layer.Width), stroke, false));
            }
        }

        return [.. areas];
    }

    private static SKPath Outline(SKPath path, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        pen.StrokeWidth = width;
        return pen.GetFillPath(path, WidestStrokePixels / width);
    }
}
