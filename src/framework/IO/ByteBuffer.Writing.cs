/*
 * The writing half of the buffer. Every write ends in Claim, which reserves the next bytes and
 * moves the writer index past them, and the caller fills them in. The layouts mirror the read
 * methods, so a change to one side needs the same change on the other. The array does not grow,
 * and a write made of several parts that runs out of room leaves its earlier parts written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Corvane.IO;

public sealed partial class ByteBuffer
{
    public void WriteBytes(byte[] data) => WriteBytes(data, 0, data.Length);

    /// <summary>
    /// The source range is checked before Claim runs, so a bad offset or count throws without
    /// moving the writer index.
    /// </summary>
    public void WriteBytes(byte[] data, int offset, int count) => data.AsSpan(offset, count).CopyTo(Claim(count));

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteByte(byte value) => Claim(1)[0] = value;

    /// <summary>
    /// Keeps the bits: -1 is stored as 255, and ReadSbyte turns it back.
    /// </summary>
    public void WriteSbyte(sbyte value) => WriteByte((byte)value);

    public void WriteShort(short value) => BinaryPrimitives.WriteInt16LittleEndian(Claim(sizeof(short)), value);

    public void WriteUShort(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Claim(sizeof(ushort)), value);

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Claim(sizeof(int)), value);

    public void WriteUInt(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Claim(sizeof(uint)), value);

    public void WriteLong(long value) => BinaryPrimitives.WriteInt64LittleEndian(Claim(sizeof(long)), value);

    public void WriteULong(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Claim(sizeof(ulong)), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Claim(sizeof(float)), value);

    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Claim(sizeof(double)), value);

    public void WriteUTF(string value)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        // The limit is on UTF-8 bytes, not characters. The closing zero counts towards the 16-bit
        // length, so 65534 bytes is the most that fits; 65535 + 1 would wrap to 0.
        if (bytes.Length >= ushort.MaxValue) throw new FormatException($"String length cannot be greater than {ushort.MaxValue} !");
        // "ab" takes five bytes: the length 3 in two bytes, the two letters and the zero.
        WriteUShort((ushort)(bytes.Length + 1));
        WriteBytes(bytes);
        WriteByte(0);
    }

    public void WriteListInt(List<int>? values) => WriteList(values, WriteInt);

    public void WriteListLong(List<long>? values) => WriteList(values, WriteLong);

    public void WriteListFloat(List<float>? values) => WriteList(values, WriteFloat);

    public void WriteListDouble(List<double>? values) => WriteList(values, WriteDouble);

    public void WriteListUTF(List<string>? values) => WriteList(values, WriteUTF);

    public void WriteVector2(Vector2 value) => WriteFloats(value.X, value.Y);

    public void WriteVector3(Vector3 value) => WriteFloats(value.X, value.Y, value.Z);

    public void WriteVector4(Vector4 value) => WriteFloats(value.X, value.Y, value.Z, value.W);

    void WriteFloats(params ReadOnlySpan<float> values)
    {
        foreach (var value in values) WriteFloat(value);
    }

    /// <summary>
    /// A null list is written as a count of 0, so it reads back as an empty list, not as null.
    /// </summary>
    void WriteList<T>(List<T>? values, Action<T> writeItem)
    {
        WriteInt(values?.Count ?? 0);
        values?.ForEach(writeItem);
    }

    Span<byte> Claim(int count)
    {
        // Throws before the index moves if fewer than count bytes remain in the array.
        var bytes = _buffer.AsSpan(_writerIndex, count);
        _writerIndex += count;
        return bytes;
    }
}
