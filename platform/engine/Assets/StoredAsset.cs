using System.IO.Hashing;

namespace LowTide.Engine;

/// <param name="Shape">A hash of the names and types of the class's saved fields.</param>
public readonly record struct StoredClass(string Name, uint Shape);

public readonly record struct StoredReference(string Location, string ClassName);

/// <summary>One asset as a bundle holds it: compressed, with what it needs listed in front.</summary>
/// <param name="Classes">The first is the asset's own.</param>
/// <param name="References">The assets of other locations that it refers to.</param>
/// <param name="Bulks">Those that its fields hold.</param>
public sealed record StoredAsset(string Location, StoredClass[] Classes, StoredReference[] References, Bulk Fields, Bulk[] Bulks)
{
    const int Signature = 'L' | 'T' << 8 | 'B' << 16 | '3' << 24;

    public string Name => Asset.NameOf(Location);

    /// <summary>In bytes, with everything expanded.</summary>
    public int Length => Fields.Length + Bulks.Sum(bulk => bulk.Length);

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

    public static StoredAsset[] Unpack(ReadOnlyMemory<byte> bundle) => Unpack(new ByteReader(bundle));

    /// <summary>Checks the whole file but keeps only its lists in memory.</summary>
    internal static StoredAsset[] Unpack(string path, long offset)
    {
        using var input = new FileReader(path, offset);
        return Unpack(input);
    }

    static StoredAsset[] Unpack(ByteReader input)
    {
        if (input.Int() != Signature) throw new BundleException("This is no bundle.");
        if (input.Checksum() != input.ChecksumOfRest()) throw new BundleException("The checksum is wrong.");
        return input.Many(() => Read(input));
    }

    /// <summary>Makes the asset, followed by those stored inside it.</summary>
    /// <param name="referred">The asset of each of the <see cref="References"/>.</param>
    public Asset[] Restore(SavedTypes types, IReadOnlyList<Asset> referred)
    {
        var classes = Array.ConvertAll(Classes, stored =>
            types.Find(stored) ?? throw new BundleException($"{stored.Name} is not a class of this version of the game."));
        var assets = new AssetReader(new(Fields.Expand()), classes, referred, Bulks).Read();
        assets[0].Location = Location;
        assets[0].Name = Name;
        return assets;
    }

    static StoredAsset Read(ByteReader input) => new(
        input.Text(),
        input.Many(() => new StoredClass(input.Text(), (uint)input.Int())),
        input.Many(() => new StoredReference(input.Text(), input.Text())),
        Bulk.Read(input),
        input.Many(() => Bulk.Read(input)));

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
        Fields.Write(output);
        output.Many(Bulks, bulk => bulk.Write(output));
    }
}
