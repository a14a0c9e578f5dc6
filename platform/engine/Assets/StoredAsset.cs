using System.IO.Hashing;
using K4os.Compression.LZ4;

namespace LowTide.Engine;

/// <param name="Shape">A hash of the names and types of the class's saved fields.</param>
public readonly record struct StoredClass(string Name, uint Shape);

public readonly record struct StoredReference(string Location, string ClassName);

/// <summary>One asset as a bundle holds it: compressed, with what it needs listed in front.</summary>
/// <param name="Classes">The first is the asset's own.</param>
/// <param name="References">The assets of other locations that it refers to.</param>
public sealed record StoredAsset(
    string Location, StoredClass[] Classes, StoredReference[] References, int Length, ReadOnlyMemory<byte> Compressed)
{
    const int Signature = 'L' | 'T' << 8 | 'B' << 16 | '1' << 24;
    const int BestCompression = 255;

    public string Name => Asset.NameOf(Location);

    public static StoredAsset From(string location, Asset asset) => new AssetWriter().Store(location, asset);

    /// <summary>The bytes of a bundle.</summary>
    public static byte[] Pack(IReadOnlyCollection<StoredAsset> assets)
    {
        using var body = new ByteWriter();
        body.Many(assets, asset => asset.Write(body));
        var bytes = body.ToArray();

        using var file = new ByteWriter();
        file.Write(Signature);
        file.Write(XxHash3.HashToUInt64(bytes));
        file.Write(bytes);
        return file.ToArray();
    }

    public static StoredAsset[] Unpack(ReadOnlyMemory<byte> bundle)
    {
        var input = new ByteReader(bundle);
        if (input.Int() != Signature) throw new BundleException("This is no bundle.");
        if (input.Checksum() != XxHash3.HashToUInt64(input.Rest.Span)) throw new BundleException("The checksum is wrong.");
        return input.Many(() => Read(input));
    }

    /// <summary>Makes the asset, followed by those stored inside it.</summary>
    /// <param name="referred">The asset of each of the <see cref="References"/>.</param>
    public Asset[] Restore(SavedTypes types, IReadOnlyList<Asset> referred)
    {
        var classes = Array.ConvertAll(Classes, stored =>
            types.Find(stored) ?? throw new BundleException($"{stored.Name} is not a class of this version of the game."));
        var assets = new AssetReader(new(Expand()), classes, referred).Read();
        assets[0].Location = Location;
        assets[0].Name = Name;
        return assets;
    }

    internal static ReadOnlyMemory<byte> Compress(byte[] bytes)
    {
        var compressed = new byte[LZ4Codec.MaximumOutputSize(bytes.Length)];
        return compressed[..LZ4Codec.Encode(bytes, compressed, LZ4Level.L03_HC)];
    }

    static StoredAsset Read(ByteReader input) => new(
        input.Text(),
        input.Many(() => new StoredClass(input.Text(), (uint)input.Int())),
        input.Many(() => new StoredReference(input.Text(), input.Text())),
        input.Int(),
        input.Block());

    byte[] Expand()
    {
        if (Length < 0 || Length / BestCompression > Compressed.Length) throw new BundleException($"The length {Length} is impossible.");
        var bytes = new byte[Length];
        return LZ4Codec.Decode(Compressed.Span, bytes) == Length ? bytes : throw new BundleException("The data does not expand.");
    }

    void Write(ByteWriter output)
    {
        output.Text(Location);
        output.Many(Classes, stored =>
        {
            output.Text(stored.Name);
            output.Write(stored.Shape);
        });
        output.Many(References, reference =>
        {
            output.Text(reference.Location);
            output.Text(reference.ClassName);
        });
        output.Write(Length);
        output.Block(Compressed.Span);
    }
}
