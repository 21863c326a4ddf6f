/*
 * Draws the cube's visible faces as flat polygons, shaded by their angle to a fixed light. Paint
 * turns each face normal into view space, skips faces turned from the eye, and projects the
 * corners of the rest. A cube is convex, so the remaining faces never overlap and need no sorting.
 */
using Tarnis.DebugTool;

namespace Scenes.Debug;

/// <summary>Paints a cube in perspective, turned as its object is, seen from a little above and to the side.</summary>
internal sealed class CubeProjection(CubeMaterial cube) : Graphic
{
    /// <summary>From the cube's middle to the eye, in halves of its edge.</summary>
    private const float EyeDistance = 7;
    private const float Ambient = 0.45f;
    private const float EdgeWidth = 0.04f;

    private static readonly Matrix4x4 ToView = Matrix4x4.CreateRotationY(-0.55f) * Matrix4x4.CreateRotationX(0.42f);
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.8f, 0.6f));
    private static readonly Vector3[] Normals =
        [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];

    public bool HasEdges { get; set; }

    public override void Paint(IPainter painter, Color color)
    {
        var pose = (cube.Object.Matrix with { Translation = Vector3.Zero }) * ToView;
        foreach (var normal in Normals)
        {
            var middle = Vector3.Transform(normal, pose);
            // Perspective hides more than a test of z > 0 would: at unit scale a face shows only
            // when z exceeds 1/7.
            if (Vector3.Dot(middle, EyeDistance * Vector3.UnitZ - middle) <= 0)
            {
                continue;
            }

            // Shifting the normal's components gives the face's other two axes: X yields Y and Z.
            var u = Vector3.Transform(new Vector3(normal.Z, normal.X, normal.Y), pose);
            var v = Vector3.Transform(new Vector3(normal.Y, normal.Z, normal.X), pose);
            var first = Project(middle + u + v);
            ReadOnlySpan<Vector2> outline = [first, Project(middle - u + v), Project(middle - u - v), Project(middle + u - v), first];
            var light = Math.Max(0, Vector3.Dot(Vector3.Normalize(middle), ToLight));
            // Full light leaves the colour as it is; none darkens it by 0.55.
            painter.FillPolygon(outline, cube.Color.Darker((1 - Ambient) * (1 - light)));
            if (HasEdges)
            {
                painter.DrawLine(outline, EdgeWidth, color);
            }
        }
    }

    /// <summary>
    /// Nearer points spread out: z = 1 scales by 7/6, z = -1 by 7/8.
    /// </summary>
    private static Vector2 Project(Vector3 point) => point.AsVector2() * EyeDistance / (EyeDistance - point.Z);
}
