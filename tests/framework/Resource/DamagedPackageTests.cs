/*
 * Damages a baked package on disk in many ways and pins down how reading and loading react. Damage
 * rewrites one file per variant and calls back into a check, which goes through Load: it loads one
 * asset synchronously, takes the logged problems, releases the handle and insists that no loader
 * is left. Without that last rule a bundle kept in memory could answer for the next damaged file.
 * Manifest, checksummed bundle, resealed bundle and first scene each have their own set of
 * permitted outcomes.
 */
using System.IO.Hashing;
using Corvane.Patch;
using Corvane.Resource;
using LowTide.Tests.Bake;
using Newtonsoft.Json;

namespace LowTide.Tests.Framework;

public class DamagedPackageTests
{
    /// <summary>
    /// Split by the index in Damage: of 2000 cases 500 are cut short, 500 have a byte changed at
    /// random and 1000 have a single bit flipped.
    /// </summary>
    const int Cases = 2000;

    [Fact]
    public void ADamagedManifestIsRefusedOrLoadsCleanly() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var outcomes = new HashSet<string>();
        Damage(Path.Combine(game.Package.Folder, PatchDefine.PatchManifestFileName), reseal: false, () =>
        {
            try
            {
                game.ReadManifest();
                // A manifest can still parse after a changed letter in a path or a name, and the
                // load then ends in Fail without an exception.
                outcomes.Add($"{Load(game, TestPackage.Crab)}");
            }
            catch (Exception error) when (error is JsonException or InvalidDataException || error.Message.Contains("same key"))
            {
                outcomes.Add("Refused");
                // The exception skipped the clean-up at the end of Load, so it is made up for here
                // before the next variant.
                game.Rig.Step(2);
                game.Tidy();
            }
        });
        // All three outcomes must turn up at least once, which also proves that the variants reach
        // past the parser.
        Assert.Equal(["Fail", "Refused", "Success"], outcomes.Order());
    });

    [Fact]
    public void ACycleInTheManifestIsAnErrorAndNoStackOverflow() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var file = Path.Combine(game.Package.Folder, PatchDefine.PatchManifestFileName);
        // Each empty list now names bundles 0 to 5, so following the dependencies leads back to a
        // bundle that is already on the way.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\"DependIDs\":[]", "\"DependIDs\":[0,1,2,3,4,5]"));
        game.ReadManifest();
        // The manifest itself reads without complaint; the cycle shows up only when a load walks
        // the dependencies.
        Assert.StartsWith("Bundle depends on itself", Assert.Throws<InvalidDataException>(() => Load(game, TestPackage.Crab)).Message);
    });

    [Theory]
    [InlineData(TestPackage.Crab)]
    [InlineData(TestPackage.Red)]
    public void ADamagedBundleFailsToLoad(string location) => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        // The checksum is left as it was, so each variant must fail, and with a single message.
        Damage(game.Resources.GetAssetBundleInfo(location).LocalPath, reseal: false, () =>
        {
            Assert.Equal(EAssetStates.Fail, Load(game, location, out var problems));
            Assert.StartsWith("Failed to load assetBundle file : ", Assert.Single(problems));
        });
    });

    [Theory]
    [InlineData(TestPackage.Crab)]
    [InlineData(TestPackage.Red)]
    public void DamageBehindARightChecksumThrowsNothing(string location) => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var outcomes = new HashSet<EAssetStates>();
        // With the checksum made to fit, the damage reaches the code that parses the body. Bytes
        // that don't matter to the asset still give Success, others give Fail, and an exception
        // would fail the test.
        Damage(game.Resources.GetAssetBundleInfo(location).LocalPath, reseal: true, () => outcomes.Add(Load(game, location)));
        Assert.Equal([EAssetStates.Success, EAssetStates.Fail], outcomes.Order());
    });

    [Fact]
    public void TheFirstSceneOpensOnlyFromAWholePackage()
    {
        using var package = new TestPackage();
        using var rig = package.Open();
        // Nothing has been baked yet, so this covers the package that is missing altogether.
        AssertRefused();

        package.Bake();
        foreach (var file in Directory.GetFiles(package.Folder))
        {
            var whole = File.ReadAllBytes(file);
            // One lost byte is enough to be refused. The file is made whole again before the next
            // one is cut, so only one is damaged at a time and the scene can open after the loop.
            File.WriteAllBytes(file, whole[..^1]);
            AssertRefused();
            File.WriteAllBytes(file, whole);
        }
        Package.OpenFirstScene();
        Assert.NotEmpty(SceneObject.FindByName("Crab")!.Get<MeshView>().Mesh!.Vertices);

        static void AssertRefused() =>
            Assert.Matches("^.* missing or damaged.*$", Assert.Throws<BundleException>(Package.OpenFirstScene).Message);
    }

    static EAssetStates Load(ResourceRig game, string location) => Load(game, location, out _);

    static EAssetStates Load(ResourceRig game, string location, out string[] problems)
    {
        var handle = game.Resources.LoadAssetSync<Asset>(location);
        // State and problems are read before the release, so that they describe the load and not
        // the clean-up.
        var outcome = handle.States;
        problems = game.Rig.TakeProblems();
        handle.Release();
        game.Tidy();
        Assert.Equal(0, AssetSystem.GetLoaderCount());
        return outcome;
    }

    /// <summary>Cuts the file short or changes one byte of it, in the same thousands of ways on every run.</summary>
    static void Damage(string file, bool reseal, Action check)
    {
        // The checksum takes the eight bytes from 4 to 11 and covers what follows from 12 on; the
        // first four bytes lie outside it.
        const int ChecksumAt = 4, BodyAt = 12;
        var random = new Random(3);
        var whole = File.ReadAllBytes(file);
        for (var i = 0; i < Cases; i++)
        {
            var cut = i % 4 == 0;
            // The upper bound is exclusive, so a cut loses at least one byte and may leave an
            // empty file.
            var bytes = whole[..(cut ? random.Next(whole.Length) : whole.Length)];
            // The mask is 1 to 255 or a single bit and so never 0, which would leave the byte as
            // it was.
            if (!cut) bytes[random.Next(bytes.Length)] ^= (byte)(i % 2 == 0 ? random.Next(1, 256) : 1 << random.Next(8));
            // A file cut to fewer than 12 bytes has no body to hash and perhaps no room for the
            // checksum, so it stays unsealed.
            if (reseal && bytes.Length >= BodyAt)
                BitConverter.TryWriteBytes(bytes.AsSpan(ChecksumAt), XxHash3.HashToUInt64(bytes.AsSpan(BodyAt)));
            File.Delete(file);
            File.WriteAllBytes(file, bytes);
            check();
        }
    }
}
