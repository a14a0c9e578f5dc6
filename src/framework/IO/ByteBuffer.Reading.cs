/*
 * The reading half of the buffer. Every read ends in Take, which hands out the next bytes and
 * moves the reader index past them; larger values are built from smaller reads. Values carry no
 * type marks, so they must be read in the order and with the types in which they were written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Corvane.IO;

public sealed partial class ByteBuffer
{
    /// <summary>
    /// The smallest text in bytes: two for the length and one for the closing zero.
    /// </summary>
    const int EmptyTextSize = 3;

    public byte[] ReadBytes(int count) => Take(count).ToArray();

    /// <summary>
    /// Only 1 is true; any other byte reads as false.
    /// </summary>
    public bool ReadBool() => ReadByte() == 1;

    public byte ReadByte() => Take(1)[0];

    public sbyte ReadSbyte() => (sbyte)ReadByte();

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public ushort ReadUShort() => BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public uint ReadUInt() => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint)));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public ulong ReadULong() => BinaryPrimitives.ReadUInt64LittleEndian(Take(sizeof(ulong)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)));

    /// <summary>A 16-bit length, then that many bytes: the text in UTF-8 and a closing zero.</summary>
    public string ReadUTF() => Encoding.UTF8.GetString(Take(ReadUShort())[..^1]);

    public List<int> ReadListInt() => ReadList(ReadInt, sizeof(int));

    public List<long> ReadListLong() => ReadList(ReadLong, sizeof(long));

    public List<float> ReadListFloat() => ReadList(ReadFloat, sizeof(float));

    public List<double> ReadListDouble() => ReadList(ReadDouble, sizeof(double));

    public List<string> ReadListUTF() => ReadList(ReadUTF, EmptyTextSize);

    /// <summary>
    /// Arguments are evaluated from left to right, so X is read before Y, as WriteVector2 wrote
    /// them.
    /// </summary>
    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    public Vector3 ReadVector3() => new(ReadVector2(), ReadFloat());

    public Vector4 ReadVector4() => new(ReadVector3(), ReadFloat());

    /// <summary>
    /// The least size of an item bounds the count: with 10 bytes left, a list of int may claim at
    /// most 10 / 4 = 2 items, and a count of 3 throws.
    /// </summary>
    List<T> ReadList<T>(Func<T> readItem, int leastItemSize)
    {
        // A negative count gives an empty list.
        var count = Math.Max(0, ReadInt());

        // The count may come from a damaged file, so it is held against the bytes that are left before anything is allocated.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, (Capacity - _readerIndex) / leastItemSize);
        var items = new List<T>();
        for (var i = 0; i < count; i++) items.Add(readItem());
        return items;
    }

    ReadOnlySpan<byte> Take(int count)
    {
        // AsSpan throws when the range passes the end of the array, before the index moves. The
        // result is a view of the buffer, not a copy.
        var bytes = _buffer.AsSpan(_readerIndex, count);
        _readerIndex += count;
        return bytes;
    }
}
