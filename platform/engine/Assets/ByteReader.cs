using System.Buffers.Binary;
using System.Text;

namespace LowTide.Engine;

/// <summary>Reads untrusted bytes. No count is believed unless that much can still follow.</summary>
sealed class ByteReader(ReadOnlyMemory<byte> bytes)
{
    public ReadOnlyMemory<byte> Rest { get; private set; } = bytes;

    public ReadOnlyMemory<byte> Take(int length)
    {
        if ((uint)length > Rest.Length) throw new BundleException("The data ends early.");
        var taken = Rest[..length];
        Rest = Rest[length..];
        return taken;
    }

    public byte Byte() => Take(1).Span[0];

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)).Span);

    public ulong Checksum() => BinaryPrimitives.ReadUInt64LittleEndian(Take(sizeof(ulong)).Span);

    public int Count(int leastBytesEach = 1)
    {
        var count = Int();
        return count >= 0 && count <= Rest.Length / leastBytesEach ? count : throw new BundleException($"{count} items cannot follow.");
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
        return (uint)index < items.Count ? items[index] : throw new BundleException($"There is no item {index}.");
    }

    public ReadOnlyMemory<byte> Block() => Take(Int());

    public string Text() => Encoding.UTF8.GetString(Block().Span);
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
