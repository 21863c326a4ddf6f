namespace Tarnis.Extensions;

/// <summary>The first byte of a stored record. Saves hold these numbers, so they never change.</summary>
public enum ArrayType
{
    Float = 0,
    Int32 = 1,
    Bool = 2,
    String = 3,
    Vector2 = 4,
    Vector3 = 5,
    Quaternion = 6,
    Color = 7,
}
