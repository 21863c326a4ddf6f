/*
 * Lays out and paints the cards of the PerformanceOverlay on the same object, which it looks up on
 * creation and reads on each paint. Paint goes through the positions, PaintColumn measures and
 * stacks the shown modules of one position, and PaintCard draws each with its texts and, where
 * there is one, its graph. Y grows upward, so columns are filled from their top by subtracting
 * heights.
 */
namespace Engine.Diagnostics.Overlay;

/// <summary>Paints the performance overlay within its object's rectangle. Modules that share a position stand in a column.</summary>
/// <param name="accents">One colour for each <see cref="ModuleKind"/>.</param>
public sealed class OverlaySurface(Color plate, Color[] accents) : Graphic
{
    private const float Gap = 6;
    private const float Padding = 10;
    private const float Radius = 12;
    private const float HeadHeight = 20;
    private const float LineHeight = 17;
    private const float GraphHeight = 36;

    // The halo keeps the texts legible when the plates are off.
    private readonly TextStyle _titleStyle = new(13, Align: TextAlign.Left) { Outline = plate };
    private readonly TextStyle _readingStyle = new(18, Align: TextAlign.Right) { Outline = plate };
    private readonly TextStyle _detailStyle = new(12, FontWeight.SemiBold, TextAlign.Left) { Outline = plate, IsLiteral = true };
    private PerformanceOverlay _overlay = null!;

    public override void Paint(IPainter painter, Color color)
    {
        // Counts through the enum, so TopRight must stay its first value and Free its last.
        for (var position = ModulePosition.TopRight; _overlay.Enabled && position <= ModulePosition.Free; position++)
        {
            PaintColumn(painter, position, color);
        }
    }

    protected override void OnCreate() => _overlay = Get<PerformanceOverlay>();

    private static int LinesOf(OverlayModule module) => module.State == ModuleState.Basic ? 0 : module.Details.Count;

    /// <summary>
    /// A line needs two samples. The pattern also fails on a null History, which is why PaintGraph
    /// may take it as present.
    /// </summary>
    private static bool HasGraph(OverlayModule module) => module is { State: ModuleState.Full, History.Samples.Count: > 1 };

    /// <summary>
    /// Must agree with the layout in PaintCard. A full card with two details and a graph is 20 + 20
    /// + 34 + 42 = 116 high.
    /// </summary>
    private static float HeightOf(OverlayModule module) =>
        2 * Padding + HeadHeight + LinesOf(module) * LineHeight + (HasGraph(module) ? Gap + GraphHeight : 0);

    private static void PaintGraph(IPainter painter, OverlayModule module, Rect box, Color color)
    {
        var (samples, ceiling) = (module.History!.Samples, module.Ceiling);
        // The step fits a full history, so a shorter one keeps its newest sample at the right edge
        // and leaves the left side empty.
        var step = box.Width / (History.Capacity - 1);
        Span<Vector2> outline = stackalloc Vector2[samples.Count + 2];
        for (var index = 0; index < samples.Count; index++)
        {
            outline[index] = new Vector2(box.Max.X - (samples.Count - 1 - index) * step, box.Y + box.Height * samples[index] / ceiling);
        }

        // These two corners on the base line close the shape for the fill. The stroke leaves them
        // out, so only the curve itself is drawn.
        outline[^2] = box.Max with { Y = box.Y };
        outline[^1] = outline[0] with { Y = box.Y };
        painter.FillPolygon(outline, color.WithAlpha(0.25f));
        painter.DrawLine(outline[..^2], 1.5f, color);
    }

    private void PaintColumn(IPainter painter, ModulePosition position, Color ink)
    {
        // Starts one gap below zero because each card adds a gap but the last needs none: two
        // cards of 40 give -6 + 46 + 46 = 86.
        var height = -Gap;
        foreach (var module in _overlay.Modules)
        {
            height += module.IsShown && module.Position == position ? HeightOf(module) + Gap : 0;
        }

        var anchor = position switch
        {
            ModulePosition.TopRight => Vector2.One,
            ModulePosition.TopLeft => Vector2.UnitY,
            ModulePosition.BottomRight => Vector2.UnitX,
            ModulePosition.BottomLeft => Vector2.Zero,
            _ => new Vector2(0.5f),
        };
        var area = Object.Bounds;
        // At anchor 0 the column's foot rests on the area's lower edge, at 1 its top meets the
        // upper edge, and at 0.5 it is centred: 86 in an area from 0 to 600 starts at 343.
        var top = float.Lerp(area.Y + height, area.Max.Y, anchor.Y);
        for (var index = 0; index < _overlay.Modules.Length; index++)
        {
            if (_overlay.Modules[index] is { IsShown: true } module && module.Position == position)
            {
                var left = float.Lerp(area.X, area.Max.X - module.Width, anchor.X);
                var card = new Rect(left, top - HeightOf(module), module.Width, HeightOf(module));
                // The index counts hidden modules too, which keeps each accent with its own kind.
                PaintCard(painter, module, card, ink, accents[index]);
                top = card.Y - Gap;
            }
        }
    }

    private void PaintCard(IPainter painter, OverlayModule module, Rect card, Color ink, Color accent)
    {
        if (_overlay.HasBackground)
        {
            painter.FillRect(card, Radius, plate);
        }

        var inside = card.Inset(Padding);
        var head = inside with { Y = inside.Max.Y - HeadHeight, Height = HeadHeight };
        painter.DrawText(module.Title, head, _titleStyle, accent);
        painter.DrawText(module.Reading, head, _readingStyle, ink);
        for (var line = 0; line < LinesOf(module); line++)
        {
            var row = head with { Y = head.Y - (line + 1) * LineHeight, Height = LineHeight };
            painter.DrawText(module.Details[line], row, _detailStyle, ink);
        }

        if (HasGraph(module))
        {
            // Keeps the lower edge of the inside, so the graph sits at the foot of the card, one
            // gap below the last text.
            PaintGraph(painter, module, inside with { Height = GraphHeight }, accent);
        }
    }
}
