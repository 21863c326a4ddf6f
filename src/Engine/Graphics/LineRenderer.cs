/*
 * Maps world points into the object's space at each paint, because the transform in force leads
 * from there to the screen.
 */
using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A line through points of the world.</summary>
public sealed class LineRenderer(float width = 1) : Graphic
{
    private readonly List<Vector2> _localPoints = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>In the object's own units.</summary>
    public float Width { get; set; } = width;

    public override void Paint(IPainter painter, Color color)
    {
        if (Points.Count < 2 || Width <= 0)
        {
            return;
        }

        _localPoints.Clear();
        foreach (var point in Points)
        {
            _localPoints.Add(Object.ToLocal(point).AsVector2());
        }

        // The span looks into the list's own storage, so the list must not change during the call.
        painter.DrawLine(CollectionsMarshal.AsSpan(_localPoints), Width, color);
    }
}
