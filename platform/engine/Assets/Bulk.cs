using K4os.Compression.LZ4;

namespace LowTide.Engine;

/// <summary>Many bytes that a bundle holds compressed. Loading leaves them where they are, until someone asks for them.</summary>
public sealed class Bulk
{
    const int BestCompression = 255;

    readonly ReadOnlyMemory<byte> _compressed;
    byte[]? _bytes;

    public Bulk(byte[] bytes) => (_bytes, Length) = (bytes, bytes.Length);

    Bulk(int length, ReadOnlyMemory<byte> compressed) => (Length, _compressed) = (length, compressed);

    public int Length { get; }

    /// <summary>Expands them for good.</summary>
    public byte[] Bytes => _bytes ??= ToArray();

    /// <summary>Expands them without keeping them.</summary>
    public void CopyTo(Span<byte> target)
    {
        if (_bytes is not null) _bytes.CopyTo(target);
        else if (LZ4Codec.Decode(_compressed.Span, target) != Length) throw new BundleException("The data does not expand.");
    }

    internal static Bulk Read(ByteReader input)
    {
        var (length, compressed) = (input.Int(), input.Block());
        if (length < 0 || length / BestCompression > compressed.Length) throw new BundleException($"The length {length} is impossible.");
        return new(length, compressed);
    }

    internal byte[] ToArray()
    {
        var bytes = new byte[Length];
        CopyTo(bytes);
        return bytes;
    }

    /// <summary>A copy that holds only the compressed form.</summary>
    internal Bulk Compress()
    {
        if (_bytes is null) return new(Length, _compressed);
        var compressed = new byte[LZ4Codec.MaximumOutputSize(Length)];
        return new(Length, compressed[..LZ4Codec.Encode(_bytes, compressed, LZ4Level.L03_HC)]);
    }

    internal void Write(ByteWriter output)
    {
        output.Write(Length);
        output.Block(Compress()._compressed.Span);
    }
}
