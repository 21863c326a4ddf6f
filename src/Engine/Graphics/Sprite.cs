using System.Globalization;
using System.Text;

namespace Engine.Graphics;

/// <summary>
/// Vector art: layers of SVG path data, painted in order. As in SVG, y runs downward within <paramref name="viewBox"/>,
/// which is the part of the drawing that fills the rectangle it is painted into.
/// </summary>
public sealed class Sprite(string name, Rect viewBox, params SpriteLayer[] layers)
{
    public string Name { get; } = name;

    public Rect ViewBox { get; } = viewBox;

    public IReadOnlyList<SpriteLayer> Layers { get; } = layers;

    /// <summary>
    /// A sprite for paths made by <see cref="PathOf"/>: at its natural size, their points keep their place around the object.
    /// </summary>
    public static Sprite InPlace(string name, params SpriteLayer[] layers) => new(name, new Rect(-0.5f, -0.5f, 1, 1), layers);

    /// <summary>Path data for closed outlines given in scene coordinates (y upward).</summary>
    public static string PathOf(params IEnumerable<IEnumerable<Vector2>> outlines)
    {
        var path = new StringBuilder();
        foreach (var outline in outlines)
        {
            var command = 'M';
            foreach (var point in outline)
            {
                path.Append(CultureInfo.InvariantCulture, $"{command}{point.X:0.###} {-point.Y:0.###}");
                command = 'L';
            }

            path.Append('Z');
        }

        return path.ToString();
    }
}

/// <summary>One path of a sprite. It is filled even-odd, then stroked with round joins and caps.</summary>
public sealed record SpriteLayer(string Path, Ink? Fill = null, Ink? Stroke = null, float Width = 0);
