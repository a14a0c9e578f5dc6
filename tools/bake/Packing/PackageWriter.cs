/*
 * Writes each bundle under the hash of its bytes, then the manifest that describes them, then the
 * start file. The order matters: WriteFile records each file in _files, and the start file carries
 * a copy of that list, so it must come after all the others. Stale files are deleted last, when
 * everything new is in place.
 */
using System.IO.Hashing;
using Corvane.Patch;

namespace LowTide.Bake;

/// <summary>Writes the bundles, the manifest and the start file, and removes whatever else an earlier bake left.</summary>
sealed class PackageWriter(string folder)
{
    const int Version = 1;

    readonly List<(string Name, string Hash)> _files = [];

    public void Write(BundlePlan[] bundles)
    {
        Directory.CreateDirectory(folder);
        // Maps each asset's location to its bundle's name; a location in two bundles throws here.
        var homes = bundles.SelectMany(bundle => bundle.Assets, (bundle, asset) => (asset.Location, bundle.Name)).ToDictionary();
        WriteManifest(new() { ResourceVersion = Version, BundleList = [.. bundles.Select(bundle => WriteBundle(bundle, homes))] });
        WriteStartFile(bundles.SelectMany(bundle => bundle.Assets).ToDictionary(asset => asset.Location));

        HashSet<string> wanted = [Package.StartFile, .. _files.Select(file => file.Name)];
        foreach (var file in new DirectoryInfo(folder).GetFiles())
            if (!wanted.Contains(file.Name) && IsBaked(file.Name)) file.Delete();
    }

    /// <summary>
    /// Only names shaped like a hash count as baked, so other files in the folder survive.
    /// </summary>
    static bool IsBaked(string name) => name.Length == Package.HashOf([]).Length && name.All(char.IsAsciiHexDigitLower);

    PatchBundle WriteBundle(BundlePlan bundle, Dictionary<string, string> homes)
    {
        // An encrypted bundle gets Offset zero bytes in front. Hash, CRC and size all cover them,
        // as they describe the file on disk.
        byte[] bytes = [.. new byte[bundle.IsEncrypted ? OffsetDecrypterServices.Offset : 0], .. StoredAsset.Pack(bundle.Assets)];
        var hash = Package.HashOf(bytes);
        WriteFile(hash, bytes);
        // A reference to an asset in no bundle throws when this is enumerated. Except, below, also
        // removes repeated names.
        var referred = bundle.Assets.SelectMany(asset => asset.References, (_, reference) => homes[reference.Location]);
        return new()
        {
            BundleName = bundle.Name,
            Hash = hash,
            CRC = $"{Crc32.HashToUInt32(bytes):x8}",
            SizeBytes = bytes.Length,
            Version = Version,
            Flags = PatchBundle.CreateFlags(bundle.IsEncrypted),
            CollectAssets = Array.ConvertAll(bundle.Assets, asset => $"{GameLauncher.LocationRoot}/{asset.Location}.asset"),
            Depends = [.. referred.Except([bundle.Name])],
        };
    }

    void WriteManifest(PatchManifest manifest)
    {
        // Serialize writes to a path, so the manifest takes a detour through a temporary file to
        // give WriteFile its bytes for hashing.
        var draft = Path.GetTempFileName();
        PatchManifest.Serialize(draft, manifest);
        WriteFile(PatchDefine.PatchManifestFileName, File.ReadAllBytes(draft));
        File.Delete(draft);
    }

    void WriteStartFile(Dictionary<string, StoredAsset> assets)
    {
        var needed = assets.Keys
            .Where(location => location is Package.FirstScene or Font.MainLocation || location.StartsWith(Package.BuiltInFolder)).ToList();
        // The list grows while it is walked, so references of references follow: a scene that uses
        // A, which uses B, ends as scene, A, B. Except skips what is already listed, so circles
        // end too. The inner brackets finish the query before AddRange changes the list it reads.
        for (var i = 0; i < needed.Count; i++)
            needed.AddRange([.. assets[needed[i]].References.Select(reference => reference.Location).Except(needed)]);

        var list = StoredAsset.From(PackingList.OwnLocation, new PackingList { Files = [.. _files] });
        WholeFile.Write(Path.Combine(folder, Package.StartFile), StoredAsset.Pack([list, .. needed.Select(location => assets[location])]));
    }

    void WriteFile(string name, byte[] bytes)
    {
        WholeFile.Write(Path.Combine(folder, name), bytes);
        _files.Add((name, Package.HashOf(bytes)));
    }
}
