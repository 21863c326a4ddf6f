/*
 * Converts between cell coordinates and world positions, and draws the cells. Cells lie one pitch
 * apart and are counted back from cell 0, so a local position is FieldStartPos minus the
 * coordinate times the pitch. The way to the world then goes through a matrix computed afresh from
 * the object, so it follows the object's movement. Both directions pass the cell coordinate
 * through the same rounding and clamping in Apply.
 */
namespace Foundation.Grid;

/// <summary>A lattice of cells centred on its object. Cell coordinates grow toward the negative local axes.</summary>
public sealed class Field(
    Vector3 offset = default,
    Vector3? size = null,
    CellCount? count = null,
    bool drawGizmoz = true,
    Color? commonColor = null,
    bool isScaleIgnore = true) : Component, IGizmoDrawer
{
    private readonly Vector3 _offset = offset;
    private readonly Vector3 _size = size ?? Vector3.One;
    private readonly CellCount _count = count ?? new CellCount(1, 1, 1);
    private readonly bool _drawGizmoz = drawGizmoz;
    private readonly Color _commonColor = commonColor ?? Color.Black;
    private readonly bool _isScaleIgnore = isScaleIgnore;
    private readonly Color _commonColorAlpha = (commonColor ?? Color.Black).WithAlpha(0.5f);

    [Flags]
    public enum ReturningOption
    {
        Default = 0,
        Clamped = 1,

        /// <summary>To the nearest cell, halves to the even one; done before any clamping.</summary>
        Rounded = 2,
    }

    public CellCount Size => _count;

    /// <summary>
    /// Counts a gap after the last cell as well: three cells of size 1 with gaps of 0.5 give 4.5,
    /// not 4.
    /// </summary>
    public Vector3 WorldSize => _count.ToVector() * Pitch;

    /// <summary>The local position of cell 0.</summary>
    public Vector3 FieldStartPos => Pitch * LastCell / 2;

    public Vector3 CellSize => _size;

    /// <summary>
    /// Three cells of size 1 with an offset of 0.5 have a pitch of 1.5, so FieldStartPos is 1.5 and
    /// the centres fall at 1.5, 0 and -1.5.
    /// </summary>
    private Vector3 Pitch => _size + _offset;

    private Vector3 LastCell => _count.ToVector() - Vector3.One;

    private Matrix4x4 LatticeMatrix
    {
        get
        {
            // Rotation has to come before translation in the product below; swapped, the object's
            // position would itself be turned about the world origin.
            Matrix4x4.Decompose(Object.Matrix, out _, out var rotation, out var position);
            return _isScaleIgnore ? Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) : Object.Matrix;
        }
    }

    public Vector3 GetWorldFromField(Vector3 pos, ReturningOption opt = ReturningOption.Default) =>
        Vector3.Transform(FieldStartPos - Apply(opt, pos) * Pitch, LatticeMatrix);

    public Vector3 GetWorldFromField(int col, int row, int depth, ReturningOption opt = ReturningOption.Default) =>
        GetWorldFromField(new Vector3(col, row, depth), opt);

    /// <summary>Gives none for a coordinate that, before rounding and clamping, lies outside the lattice.</summary>
    public Vector3? GetWorldFromFieldNullable(Vector3 pos, ReturningOption opt = ReturningOption.Default) =>
        IsInside(pos) ? GetWorldFromField(pos, opt) : null;

    public Vector3? GetWorldFromFieldNullable(int col, int row, int depth, ReturningOption opt = ReturningOption.Default) =>
        GetWorldFromFieldNullable(new Vector3(col, row, depth), opt);

    /// <summary>Always takes the object's scale into account, even where the placing of cells ignores it.</summary>
    public Vector3 GetFieldFromWorld(Vector3 pos, ReturningOption opt = ReturningOption.Default)
    {
        var cell = (FieldStartPos - Object.ToLocal(pos)) / Pitch;
        // An axis without a positive size reads as cell 0, which discards the infinity or NaN that
        // a zero pitch gives above.
        return Apply(opt, new Vector3(_size.X > 0 ? cell.X : 0, _size.Y > 0 ? cell.Y : 0, _size.Z > 0 ? cell.Z : 0));
    }

    public Vector3? GetFieldFromWorldNullable(Vector3 pos, ReturningOption opt = ReturningOption.Default)
    {
        // The check sees the coordinate after rounding and clamping: -0.4 is refused as it stands
        // but passes with Rounded, and Clamped brings a finite coordinate inside whenever the
        // counts are at least 1.
        var cell = GetFieldFromWorld(pos, opt);
        return IsInside(cell) ? cell : null;
    }

    /// <summary>Always fails: cells have coordinates, and no numbering is defined for them.</summary>
    public Vector3 WorldPosFromCellNum(int num) => throw new NotImplementedException();

    public void DrawGizmos(Gizmos gizmos)
    {
        if (!_drawGizmoz)
        {
            return;
        }

        for (var index = 0; index < _count.X * _count.Y * _count.Z; index++)
        {
            // X runs fastest, then Y, then Z: in a lattice of 3 by 2 by 2, index 8 is cell (2, 0,
            // 1).
            var cell = new Vector3(index % _count.X, index / _count.X % _count.Y, index / (_count.X * _count.Y));
            DrawCell(gizmos, cell, _commonColorAlpha, _commonColor);
        }
    }

    /// <summary>Draws a cell's box as the camera sees it, from the front.</summary>
    internal void DrawCell(Gizmos gizmos, Vector3 cell, Color fill, Color outline)
    {
        var matrix = LatticeMatrix;
        var center = FieldStartPos - cell * Pitch;
        Span<Vector2> corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        foreach (ref var corner in corners)
        {
            // Scaled by the size and not the pitch, so a positive offset shows as a gap between
            // boxes.
            corner = Vector3.Transform(center + new Vector3(corner, 0) * _size / 2, matrix).AsVector2();
        }

        gizmos.Polygon(corners, fill);
        for (var index = 0; index < corners.Length; index++)
        {
            gizmos.Line(new Vector3(corners[index], 0), new Vector3(corners[(index + 1) % corners.Length], 0), outline);
        }
    }

    private Vector3 Apply(ReturningOption opt, Vector3 cell)
    {
        cell = opt.HasFlag(ReturningOption.Rounded) ? Vector3.Round(cell) : cell;
        return opt.HasFlag(ReturningOption.Clamped) ? Vector3.Clamp(cell, Vector3.Zero, LastCell) : cell;
    }

    /// <summary>
    /// The upper bound is exclusive and fractions count: with three cells on an axis, 2.9 is inside
    /// and 3 is not.
    /// </summary>
    private bool IsInside(Vector3 cell) =>
        Vector3.GreaterThanOrEqualAll(cell, Vector3.Zero) && Vector3.LessThanAll(cell, _count.ToVector());
}
