using System.Buffers;
using K4os.Compression.LZ4;

namespace LowTide.Engine;

/// <summary>
/// Many bytes, which loading leaves where they are in their bundle's file. They lie there as compressed pieces, or plain if
/// they hardly shrink, as with sound.
/// </summary>
public sealed class Bulk
{
    public const int PieceLength = 256 << 10;

    const int BestCompression = 255;
    const float WorthCompressing = 0.75f;

    readonly Stretch _stored;
    byte[]? _bytes;

    public Bulk(byte[] bytes) => (_stored, _bytes, Length) = (new(bytes), bytes, bytes.Length);

    Bulk(int length, Stretch stored) => (Length, _stored) = (length, stored);

    public int Length { get; }

    /// <summary>Read and expanded once, and then kept.</summary>
    public byte[] Bytes => _bytes ??= Expand();

    bool IsPlain => _stored.Length == Length;

    /// <summary>The bytes in order, never more than a piece at a time. Each piece holds until the next is asked for.</summary>
    public IEnumerable<ReadOnlyMemory<byte>> Pieces()
    {
        using var input = _stored.Open();
        using var scratch = MemoryPool<byte>.Shared.Rent(Math.Min(Length, PieceLength));
        for (var left = Length; left > 0; left -= PieceLength)
        {
            var piece = scratch.Memory[..Math.Min(left, PieceLength)];
            if (IsPlain) yield return input.Take(piece.Length);
            else if (LZ4Codec.Decode(input.Block().Span, piece.Span) == piece.Length) yield return piece;
            else throw new BundleException("The data does not expand.");
        }
    }

    internal static Bulk Read(ByteReader input)
    {
        var (length, stored) = (input.Int(), input.Skip(input.Int()));
        if (length < 0 || length / BestCompression > stored.Length) throw new BundleException($"The length {length} is impossible.");
        return new(length, stored);
    }

    internal void Write(ByteWriter output)
    {
        using var input = _stored.Open();
        output.Write(Length);
        output.Block(input.Take(_stored.Length).Span);
    }

    /// <summary>The same bytes, without whatever has been expanded of them.</summary>
    internal Bulk AsStored() => new(Length, _stored);

    internal byte[] Expand()
    {
        var (bytes, at) = (new byte[Length], 0);
        foreach (var piece in Pieces())
        {
            piece.CopyTo(bytes.AsMemory(at));
            at += piece.Length;
        }
        return bytes;
    }

    internal Bulk Compress()
    {
        if (!IsPlain) return AsStored();
        using var output = new ByteWriter();
        var compressed = new byte[LZ4Codec.MaximumOutputSize(Math.Min(Length, PieceLength))];
        foreach (var piece in Pieces()) output.Block(compressed.AsSpan(0, LZ4Codec.Encode(piece.Span, compressed, LZ4Level.L03_HC)));
        return output.BaseStream.Length < Length * WorthCompressing ? new(Length, new(output.ToArray())) : AsStored();
    }
}
