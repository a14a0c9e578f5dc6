using System.IO.Hashing;

namespace LowTide.Engine;

/// <summary>The folder of baked files that ships with the game.</summary>
public static class Package
{
    public const string FirstScene = "Scene/Boot";

    /// <summary>Holds the first scene with everything it refers to, and the <see cref="PackingList"/>.</summary>
    public const string StartFile = "Start.bundle";

    /// <summary>Assets under this folder are stored in the start file too.</summary>
    public const string BuiltInFolder = "Resources/";

    public static string HashOf(ReadOnlySpan<byte> file) => Convert.ToHexStringLower(XxHash128.Hash(file));

    /// <summary>Checks that the package is whole, and makes its first scene live. It needs no manifest.</summary>
    /// <exception cref="BundleException">With one line for the player.</exception>
    public static void OpenFirstScene()
    {
        var folder = Device.Facts.PackageFolder;
        try
        {
            var bundle = Bundle.Open(Path.Combine(folder, StartFile));
            Check(folder, bundle.BeginLoad(PackingList.OwnLocation).Asset as PackingList ?? throw OutOfDate());
            var scene = bundle.BeginLoadScene(FirstScene, additive: false) ?? throw OutOfDate();
            bundle.Close();
            scene.Advance();
        }
        catch (BundleException error)
        {
            throw new BundleException($"The game's bundles in {folder} are missing or damaged. {error.Message}", error);
        }

        static BundleException OutOfDate() => new("They were baked for another version of the game.");
    }

    /// <summary>Reads an asset of the start file, to keep for the whole run. Null if it is not there.</summary>
    public static T? BuiltIn<T>(string location) where T : Asset
    {
        var bundle = Bundle.BeginOpen(Path.Combine(Device.Facts.PackageFolder, StartFile)).Bundle;
        var asset = bundle?.BeginLoad(location, typeof(T)).Asset as T;
        bundle?.Close(unloadAssets: false);
        return asset;
    }

    internal static byte[] ReadFile(string path) => Read(path, Stage.Current.Host.ReadFile);

    internal static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new BundleException($"{Path.GetFileName(path)} cannot be read.", error);
        }
    }

    static void Check(string folder, PackingList list)
    {
        foreach (var (name, hash) in list.Files)
            if (Read(Path.Combine(folder, name), HashOfFile) != hash) throw new BundleException($"{name} has changed.");
    }

    static string HashOfFile(string path)
    {
        using var file = File.OpenRead(path);
        var hash = new XxHash128();
        hash.Append(file);
        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }
}

/// <summary>The other files of the package.</summary>
public sealed class PackingList : Asset
{
    public const string OwnLocation = "PackingList";

    public (string Name, string Hash)[] Files = [];
}
