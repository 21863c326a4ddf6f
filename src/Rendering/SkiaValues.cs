/*
 * Converts colours, rectangles and matrices for the painting code.
 */
using SkiaSharp;

namespace Rendering;

/// <summary>The engine's small values as Skia takes them.</summary>
internal static class SkiaValues
{
    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, Math.Clamp(color.A, 0, 1));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Skia lists the matrix by rows for column vectors, so the off-diagonal terms trade places.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
