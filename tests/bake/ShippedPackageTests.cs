/*
 * Checks the real package rather than a sample: one test loads every asset that the manifest lists
 * through a rig, and the other opens the first scene and runs until its launcher reports that it
 * is up.
 */
using Corvane.Patch;

namespace LowTide.Tests.Bake;

public class ShippedPackageTests
{
    [Fact]
    public void EveryBakedAssetLoads() => Sandbox.Run(() =>
    {
        using var rig = new Rig();
        var file = Path.Combine(Device.Facts.PackageFolder, PatchDefine.PatchManifestFileName);
        var paths = PatchManifest.Deserialize(File.ReadAllText(file)).BundleList.SelectMany(bundle => bundle.CollectAssets);
        // Drops the extension, the root folder and the slash after it, so root/Audio/snap.wav
        // would become Audio/snap.
        string[] locations = [.. paths.Select(path => Path.ChangeExtension(path, null)[(GameLauncher.LocationRoot.Length + 1)..])];

        Assert.Contains(Package.FirstScene, locations);
        Assert.All(locations, location => Assert.Equal(location, rig.Load<Asset>(location).Location));
    });

    [Fact]
    public void TheFirstSceneCreatesEveryModule() => Sandbox.Run(() =>
    {
        using var rig = new Rig();
        Package.OpenFirstScene();
        var launcher = rig.Stage.AllObjects().Select(node => node.Find<GameLauncher>()).Single(found => found is not null)!;
        rig.RunUntil(() => launcher.TargetNum == 1);
    });
}
