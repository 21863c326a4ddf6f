/*
 * Turns the scene tree into painter calls. World graphics are first collected from the loaded
 * scenes into one list per sort order, then painted list by list, so a higher order covers a lower
 * one across scenes. Screen layers skip that step and are painted during the walk itself, parents
 * before children. Both walks multiply opacity downwards and pass over inactive subtrees.
 */
namespace Engine.Graphics;

/// <summary>Paints a frame: the world by sort order, its gizmos, then the screen layers from back to front.</summary>
internal sealed class FramePainter
{
    private const float Invisible = 1 / 255f;
    private const float GizmoLinePixels = 1.5f;

    /// <summary>
    /// Indexed by SortOrder, so a value outside 0 to 31 throws in Collect. The lists are filled and
    /// emptied within one PaintWorld and keep their capacity for the next.
    /// </summary>
    private readonly List<(Graphic Graphic, float Opacity)>[] _world =
        [.. Enumerable.Range(0, Graphic.SortOrders).Select(_ => new List<(Graphic, float)>())];

    public void Paint(Runtime runtime, IPainter painter)
    {
        painter.Clear(runtime.Camera?.Background ?? Color.Black);
        if (runtime.Camera is { } camera)
        {
            PaintWorld(runtime, camera, painter);
        }

        foreach (var layer in runtime.Layers)
        {
            PaintScreen(layer.Object, 1, painter);
        }
    }

    private static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private static void Paint(Graphic graphic, float opacity, Matrix3x2 toScreen, IPainter painter)
    {
        var color = graphic.Color.WithAlpha(graphic.Alpha * opacity);
        var transform = Flatten(graphic.Object.Matrix) * toScreen;
        // A zero determinant means the object is squashed to a line or point, as by a scale of 0,
        // and would cover no area.
        if (color.A > Invisible && transform.GetDeterminant() != 0)
        {
            // Row vectors apply the left matrix first: the picture turns about its object's
            // origin, then follows the object.
            painter.SetTransform(Matrix3x2.CreateRotation(float.DegreesToRadians(graphic.Turn)) * transform);
            graphic.Paint(painter, color);
        }
    }

    private static void PaintScreen(SceneObject node, float opacity, IPainter painter)
    {
        opacity *= node.Opacity;
        if (!node.IsActive || opacity <= Invisible)
        {
            return;
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { IsRunning: true } graphic)
            {
                Paint(graphic, opacity, Matrix3x2.Identity, painter);
            }
        }

        if (node.ClipsChildren)
        {
            // The graphics above may have left their own Turn in the painter, while the bounds are
            // in the node's plain space.
            painter.SetTransform(Flatten(node.Matrix));
            painter.PushClip(node.Bounds);
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            PaintScreen(node.Children[index], opacity, painter);
        }

        if (node.ClipsChildren)
        {
            painter.PopClip();
        }
    }

    private void PaintWorld(Runtime runtime, WorldCamera camera, IPainter painter)
    {
        var toScreen = camera.WorldToScreenMatrix;
        for (var index = 0; index < runtime.Scenes.Loaded.Count; index++)
        {
            Collect(runtime.Scenes.Loaded[index].Root, 1);
        }

        foreach (var order in _world)
        {
            foreach (var (graphic, opacity) in order)
            {
                Paint(graphic, opacity, toScreen, painter);
            }

            order.Clear();
        }

        if (runtime.ShowGizmos)
        {
            painter.SetTransform(toScreen);
            // Converts pixels to world units: with Size 5, 1.5 * 2 * 5 / 960 is about 0.016.
            var gizmos = new Gizmos(painter, GizmoLinePixels * 2 * camera.Size / Viewport.Height);
            foreach (var drawer in runtime.Scenes.FindAll<IGizmoDrawer>())
            {
                drawer.DrawGizmos(gizmos);
            }
        }
    }

    private void Collect(SceneObject node, float opacity)
    {
        opacity *= node.Opacity;
        // A root that carries a ScreenLayer is left out here, as PaintScreen draws layers without
        // the camera.
        if (!node.IsActive || (node.Parent is null && node.Find<ScreenLayer>() is not null))
        {
            return;
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { IsRunning: true } graphic)
            {
                _world[graphic.SortOrder].Add((graphic, opacity));
            }
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            Collect(node.Children[index], opacity);
        }
    }
}
