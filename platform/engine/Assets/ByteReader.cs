/*
 * Turns baked bytes into numbers, texts, arrays and blocks, and writes the same layout back. The
 * typed reads go through Take, which a subclass overrides together with Left, Skip and
 * ChecksumOfRest to read from another source. Each read moves the position on, so calls must
 * follow the order in which the data was written.
 */
using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;

namespace LowTide.Engine;

/// <summary>Bytes that can be read again at any time, from memory or from a file.</summary>
readonly record struct Stretch(int Length, Func<ByteReader> Open)
{
    public Stretch(ReadOnlyMemory<byte> bytes) : this(bytes.Length, () => new(bytes)) { }
}

/// <summary>Reads untrusted bytes. No count is believed unless that much can still follow.</summary>
class ByteReader(ReadOnlyMemory<byte> bytes) : IDisposable
{
    ReadOnlyMemory<byte> _rest = bytes;

    protected virtual int Left => _rest.Length;

    public virtual ReadOnlyMemory<byte> Take(int length)
    {
        var taken = _rest[..Available(length)];
        _rest = _rest[length..];
        return taken;
    }

    /// <summary>Passes over bytes, and tells where to find them later.</summary>
    public virtual Stretch Skip(int length) => new(Take(length));

    /// <summary>
    /// Leaves the position where it is, so the bytes can be checked first and then read.
    /// </summary>
    public virtual ulong ChecksumOfRest() => XxHash3.HashToUInt64(_rest.Span);

    public virtual void Dispose() { }

    public byte Byte() => Take(1).Span[0];

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)).Span);

    public ulong Checksum() => BinaryPrimitives.ReadUInt64LittleEndian(Take(sizeof(ulong)).Span);

    public int Count(int leastBytesEach = 1)
    {
        // Dividing what is left, instead of multiplying the count, cannot overflow. With 10 bytes
        // left and 4 for each item, a count of 2 passes and 3 throws.
        var count = Int();
        return count >= 0 && count <= Left / leastBytesEach ? count : throw new BundleException($"{count} items cannot follow.");
    }

    public T[] Many<T>(Func<T> read)
    {
        var items = new T[Count()];
        for (var i = 0; i < items.Length; i++) items[i] = read();
        return items;
    }

    public T Pick<T>(IReadOnlyList<T> items)
    {
        var index = Int();
        // The cast turns a negative index into a huge one, so one comparison guards both ends.
        return (uint)index < items.Count ? items[index] : throw new BundleException($"There is no item {index}.");
    }

    /// <summary>
    /// A negative or overlong length prefix is refused by Available, before anything is sliced.
    /// </summary>
    public ReadOnlyMemory<byte> Block() => Take(Int());

    public string Text() => Encoding.UTF8.GetString(Block().Span);

    protected int Available(int length) => (uint)length <= Left ? length : throw new BundleException("The data ends early.");
}

/// <summary>Writes what <see cref="ByteReader"/> reads.</summary>
sealed class ByteWriter() : BinaryWriter(new MemoryStream())
{
    public byte[] ToArray() => ((MemoryStream)BaseStream).ToArray();

    public void Block(ReadOnlySpan<byte> bytes)
    {
        Write(bytes.Length);
        Write(bytes);
    }

    public void Text(string text) => Block(Encoding.UTF8.GetBytes(text));

    public void Many<T>(IReadOnlyCollection<T> items, Action<T> write)
    {
        Write(items.Count);
        foreach (var item in items) write(item);
    }
}
