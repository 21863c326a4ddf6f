using SkiaSharp;

namespace Rendering;

/// <summary>
/// Pictures of the small sprites that keep being painted alike. On the processor, copying a fighter's pixels costs a tenth of
/// filling its paths. Place, size and turn are rounded, each by less than half a pixel.
/// </summary>
internal sealed class Stamps : IDisposable
{
    private const float LargestSide = 256;
    private const int StepsPerPixel = 2;
    private const int AnglesPerPixel = 4;

    /// <summary>When the pictures outgrow this they are all dropped; those still wanted are back within two frames.</summary>
    private const int BudgetBytes = 12 << 20;

    private const int BytesPerEntry = 256;

    private readonly Dictionary<Pose, SKImage?> _images = [];
    private readonly SKPaint _paint = new();
    private int _bytes;

    /// <summary>False when the sprite is to be painted from its paths: it is large or stretched, or this pose is new.</summary>
    /// <param name="toPixels">From the sprite's view box.</param>
    public bool TryPaint(SKCanvas canvas, SpritePaths sprite, Matrix3x2 toPixels, Color tint)
    {
        var view = sprite.ViewBox;
        var side = new Vector2(toPixels.M11, toPixels.M12).Length() * Math.Max(view.Width, view.Height);
        var distortion = (Math.Abs(toPixels.M11 - toPixels.M22) + Math.Abs(toPixels.M12 + toPixels.M21)) * Math.Max(view.Width, view.Height);
        if (!sprite.StaysInViewBox || side is not (>= 1 and <= LargestSide) || distortion > 0.25f)
        {
            return false;
        }

        var center = Vector2.Round(Vector2.Transform(view.Center, toPixels) * StepsPerPixel) / StepsPerPixel;
        var pixel = new Vector2(MathF.Floor(center.X), MathF.Floor(center.Y));
        side = MathF.Round(side * StepsPerPixel) / StepsPerPixel;
        var angleStep = MathF.Tau / (AnglesPerPixel * MathF.Ceiling(side));
        var angle = MathF.Round(MathF.Atan2(toPixels.M12, toPixels.M11) / angleStep) * angleStep;
        if (Find(new Pose(sprite, tint.WithAlpha(1), side, angle, center - pixel)) is not { } image)
        {
            return false;
        }

        _paint.ColorF = tint.ToSkia();
        canvas.ResetMatrix();
        canvas.DrawImage(image, pixel.X - image.Width / 2, pixel.Y - image.Height / 2, SKSamplingOptions.Default, _paint);
        return true;
    }

    public void Dispose()
    {
        Forget();
        _paint.Dispose();
    }

    private static SKImage Make(Pose pose)
    {
        var view = pose.Sprite.ViewBox;
        var (sin, cos) = MathF.SinCos(pose.Angle);
        var half = (int)MathF.Ceiling(pose.Side * (Math.Abs(sin) + Math.Abs(cos)) / 2) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(2 * half, 2 * half));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.SetMatrix((Matrix3x2.CreateTranslation(-view.Center)
            * Matrix3x2.CreateScale(pose.Side / Math.Max(view.Width, view.Height))
            * Matrix3x2.CreateRotation(pose.Angle)
            * Matrix3x2.CreateTranslation(new Vector2(half) + pose.Offset)).ToSkia());
        pose.Sprite.Paint(surface.Canvas, paint, pose.Tint);
        return surface.Snapshot();
    }

    // A pose gets its picture when it comes a second time, so that a zoom or a colour fade makes none.
    private SKImage? Find(Pose pose)
    {
        if (_bytes > BudgetBytes)
        {
            Forget();
        }

        if (!_images.TryGetValue(pose, out var image))
        {
            _images[pose] = null;
            _bytes += BytesPerEntry;
        }
        else if (image is null)
        {
            _images[pose] = image = Make(pose);
            _bytes += image.Info.BytesSize;
        }

        return image;
    }

    private void Forget()
    {
        foreach (var image in _images.Values)
        {
            image?.Dispose();
        }

        _images.Clear();
        _bytes = 0;
    }

    private readonly record struct Pose(SpritePaths Sprite, Color Tint, float Side, float Angle, Vector2 Offset);
}
