namespace Engine.Scenes;

// In the world and on the screen alike, y runs upward and angles are degrees, counter-clockwise.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Vector3 _localAngles;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private bool _isMatrixStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>The turns about x, y and z; z is applied first, then x, then y.</summary>
    public Vector3 LocalAngles
    {
        get => _localAngles;
        set => Change(ref _localAngles, value);
    }

    /// <summary>The turn about z.</summary>
    public float LocalAngle
    {
        get => _localAngles.Z;
        set => LocalAngles = _localAngles with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>The place in the world, or for an object of a screen layer, on the screen.</summary>
    public Vector3 Position
    {
        get => _parent is null ? _localPosition : Vector3.Transform(_localPosition, _parent.Matrix);
        set => LocalPosition = _parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        get => LocalAngle + (_parent?.Angle ?? 0);
        set => LocalAngle = value - (_parent?.Angle ?? 0);
    }

    public Vector3 Scale => _localScale * (_parent?.Scale ?? Vector3.One);

    /// <summary>From this object's space into the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            RefreshMatrix();
            return _matrix;
        }
    }

    /// <summary>The rectangle that images, labels and controls fill.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where in its rectangle the object's position lies, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The rectangle in this object's own space.</summary>
    public Rect Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The pointer stops at this object's rectangle and reaches nothing behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Nothing below this object is painted or pointed at outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The collider to tell when this object moves.</summary>
    internal Collider? Collider { get; set; }

    /// <summary>A point of the world in this object's space; not a number while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var matrix = Matrix;
        if (matrix.IsIdentity)
        {
            return point;
        }

        Matrix4x4.Invert(matrix, out var inverse);
        return Vector3.Transform(point, inverse);
    }

    /// <summary>As <see cref="ToLocal"/>, for a point of the screen: depth plays no part, so a scale of 0 along z does no harm.</summary>
    internal Vector2 FromScreen(Vector2 point)
    {
        var m = Matrix;
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        return Vector2.Transform(point, inverse);
    }

    internal void RefreshMatrix()
    {
        if (!_isMatrixStale)
        {
            return;
        }

        var radians = Vector3.DegreesToRadians(_localAngles);
        var turn = radians is { X: 0, Y: 0 }
            ? Matrix4x4.CreateRotationZ(radians.Z)
            : Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        var local = Matrix4x4.CreateScale(_localScale) * turn;
        local.Translation = _localPosition;
        _matrix = _parent is null ? local : local * _parent.Matrix;
        _isMatrixStale = false;
    }

    private void SetWorldPose(Vector3 position, float angle, Vector3 scale)
    {
        // Under a parent of no size there is no such pose, and the local one stays.
        var parentScale = _parent?.Scale ?? Vector3.One;
        if (parentScale is { X: not 0, Y: not 0, Z: not 0 })
        {
            (Position, Angle, LocalScale) = (position, angle, scale / parentScale);
        }
    }

    private void Change(ref Vector3 field, Vector3 value)
    {
        if (field != value)
        {
            field = value;
            InvalidateMatrix();
        }
    }

    private void InvalidateMatrix()
    {
        Collider?.Moved();
        _isMatrixStale = true;
        foreach (var child in _children)
        {
            child.InvalidateMatrix();
        }
    }
}
