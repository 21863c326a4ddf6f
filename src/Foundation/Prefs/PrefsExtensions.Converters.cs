/*
 * Turns elements into bytes and back, four bytes for each int or float component. Vectors,
 * quaternions and colours break down into floats, floats into the int with the same bits, and ints
 * pass through _byteBlock to or from the record at _idx, which moves on by four. That state is
 * static, so two conversions must not overlap, and Initialize has to run before a record's first
 * conversion, as the bool methods do.
 */
namespace Tarnis.Extensions;

// One element into or out of a record, at the cursor.
public static partial class PrefsExtensions
{
    private static void ConvertFromInt(int[] array, byte[] bytes, int i) => ConvertInt32ToBytes(array[i], bytes);

    private static void ConvertFromFloat(float[] array, byte[] bytes, int i) => ConvertFloatToBytes(array[i], bytes);

    private static void ConvertFromVector2(Vector2[] array, byte[] bytes, int i) => ConvertFloats(bytes, array[i].X, array[i].Y);

    private static void ConvertFromVector3(Vector3[] array, byte[] bytes, int i) =>
        ConvertFloats(bytes, array[i].X, array[i].Y, array[i].Z);

    private static void ConvertFromQuaternion(Quaternion[] array, byte[] bytes, int i) =>
        ConvertFloats(bytes, array[i].X, array[i].Y, array[i].Z, array[i].W);

    private static void ConvertFromColor(Color[] array, byte[] bytes, int i) =>
        ConvertFloats(bytes, array[i].R, array[i].G, array[i].B, array[i].A);

    private static void ConvertToInt(List<int> list, byte[] bytes) => list.Add(ConvertBytesToInt32(bytes));

    private static void ConvertToFloat(List<float> list, byte[] bytes) => list.Add(ConvertBytesToFloat(bytes));

    /// <summary>
    /// Arguments are evaluated from left to right and each read moves the cursor, so X comes out
    /// first, as it was written; reordering the reads would swap components.
    /// </summary>
    private static void ConvertToVector2(List<Vector2> list, byte[] bytes) =>
        list.Add(new Vector2(ConvertBytesToFloat(bytes), ConvertBytesToFloat(bytes)));

    private static void ConvertToVector3(List<Vector3> list, byte[] bytes) =>
        list.Add(new Vector3(ConvertBytesToFloat(bytes), ConvertBytesToFloat(bytes), ConvertBytesToFloat(bytes)));

    private static void ConvertToQuaternion(List<Quaternion> list, byte[] bytes) =>
        list.Add(new(ConvertBytesToFloat(bytes), ConvertBytesToFloat(bytes), ConvertBytesToFloat(bytes), ConvertBytesToFloat(bytes)));

    private static void ConvertToColor(List<Color> list, byte[] bytes) =>
        list.Add(new(ConvertBytesToFloat(bytes), ConvertBytesToFloat(bytes), ConvertBytesToFloat(bytes), ConvertBytesToFloat(bytes)));

    private static void ConvertFloats(byte[] bytes, params ReadOnlySpan<float> components)
    {
        foreach (var component in components)
        {
            ConvertFloatToBytes(component, bytes);
        }
    }

    /// <summary>
    /// The bits are kept rather than the number converted: 1f is written as the int 1065353216.
    /// </summary>
    private static void ConvertFloatToBytes(float value, byte[] bytes) => ConvertInt32ToBytes(BitConverter.SingleToInt32Bits(value), bytes);

    private static float ConvertBytesToFloat(byte[] bytes) => BitConverter.Int32BitsToSingle(ConvertBytesToInt32(bytes));

    private static void ConvertInt32ToBytes(int value, byte[] bytes)
    {
        BitConverter.TryWriteBytes(_byteBlock, value);
        ConvertTo4Bytes(bytes);
    }

    private static int ConvertBytesToInt32(byte[] bytes)
    {
        ConvertFrom4Bytes(bytes);
        return BitConverter.ToInt32(_byteBlock);
    }

    /// <summary>
    /// With both offsets at 0 the block is taken in the order 0, 1, 2, 3; with 3 and 1, in the
    /// order 3, 2, 1, 0.
    /// </summary>
    private static void ConvertTo4Bytes(byte[] bytes)
    {
        bytes[_idx++] = _byteBlock[_endianDiff1];
        bytes[_idx++] = _byteBlock[1 + _endianDiff2];
        bytes[_idx++] = _byteBlock[2 - _endianDiff2];
        bytes[_idx++] = _byteBlock[3 - _endianDiff1];
    }

    /// <summary>
    /// Uses the same index mapping as ConvertTo4Bytes, so the two must change together or stored
    /// values read back scrambled. With fewer than four bytes left in the record, the indexing
    /// throws.
    /// </summary>
    private static void ConvertFrom4Bytes(byte[] bytes)
    {
        _byteBlock[_endianDiff1] = bytes[_idx++];
        _byteBlock[1 + _endianDiff2] = bytes[_idx++];
        _byteBlock[2 - _endianDiff2] = bytes[_idx++];
        _byteBlock[3 - _endianDiff1] = bytes[_idx++];
    }
}
