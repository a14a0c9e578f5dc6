using System.Text;

namespace LowTide.Bake;

/// <summary>Finished assets, filed under a hash of all that went into them. Any number of checkouts may share one.</summary>
sealed class Cache(string folder, SavedTypes types)
{
    const string Extension = ".baked";

    static readonly TimeSpan KeptFor = TimeSpan.FromDays(14);

    /// <param name="fingerprint">Null for work whose result cannot be foreseen, which is always done.</param>
    public StoredAsset[] Get(string? fingerprint, StoredAsset[] ingredients, Func<StoredAsset[]> make)
    {
        if (fingerprint is null) return make();

        var key = fingerprint + string.Concat(ingredients.Select(stored => Package.HashOf(StoredAsset.Pack([stored]))));
        var file = Path.Combine(folder, Package.HashOf(Encoding.UTF8.GetBytes(key)) + Extension);
        if (Read(file) is { } known) return known;

        var made = make();
        Directory.CreateDirectory(folder);
        WholeFile.Write(file, StoredAsset.Pack(made));
        return made;
    }

    public void Prune()
    {
        if (!Directory.Exists(folder)) return;
        foreach (var file in new DirectoryInfo(folder).GetFiles('*' + Extension))
            if (DateTime.UtcNow - file.LastWriteTimeUtc > KeptFor) file.Delete();
    }

    StoredAsset[]? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            var assets = StoredAsset.Unpack(File.ReadAllBytes(file));
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
            return assets.SelectMany(asset => asset.Classes).All(stored => types.Find(stored) is not null) ? assets : null;
        }
        catch (Exception error) when (error is BundleException or IOException)
        {
            return null;
        }
    }
}

static class WholeFile
{
    /// <summary>A reader sees the old file or the new one, never a part. A file that would not change is left alone.</summary>
    public static void Write(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        var draft = $"{path}.{Path.GetRandomFileName()}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
