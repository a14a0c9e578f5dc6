/*
 * Runs the resource manager, scene manager and object pools against a baked package and checks
 * states, messages, reference counts and what is freed. Tests that load build a ResourceRig inside
 * Sandbox.Run, step frames until an operation is done, then release handles and call Tidy to see
 * what goes. TakeProblems also empties the list, so each expected list holds just the messages
 * since the last call. Upload stands on an asset and refers to it weakly, which lets a test see
 * both the disposal and the collection of that asset.
 */
using System.Runtime.CompilerServices;
using Corvane;
using Corvane.Patch;
using Corvane.Pool;
using Corvane.Resource;
using Corvane.Scene;
using static LowTide.Tests.Bake.TestPackage;

namespace LowTide.Tests.Framework;

public class ResourceTests
{
    [Fact]
    public void AssetsLoadPlainAndEncryptedAtOnceOrLater() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        // Makes sure that the next load really goes through the decrypter.
        Assert.True(game.Resources.GetAssetBundleInfo(Table).IsEncrypted);
        Assert.Equal([7, 8, 9], ((BytesAsset)game.Resources.LoadAssetSync<BytesAsset>(Table).AssetObject!).Bytes);
        Assert.Equal(["blue", "red"], game.Resources.LoadSubAssetsSync<Sprite>("Art").AllAssets!.Select(sprite => sprite.Name));

        var calls = "";
        var crab = game.Resources.LoadAssetAsync<Template>(Crab);
        // Taken before the load is done, to show that a task handed out early completes as well as
        // one asked for afterwards.
        var early = crab.Task;
        crab.Completed += _ => calls += "a";
        crab.Completed += _ => calls += "b";
        Assert.False(crab.IsDone || early.IsCompleted);

        game.Rig.RunUntil(() => crab.IsDone);
        // The load is already done, so this callback runs at once, with no further frame; the
        // earlier two ran in the order in which they were added, which gives "abc".
        crab.Completed += _ => calls += "c";
        Assert.Equal(("abc", "Crab(Clone)"), (calls, crab.InstantiateObject!.Name));
        Assert.True(early.IsCompleted && crab.Task.IsCompleted);
    });

    [Fact]
    public void AnEncryptedBundleOpensFromTheBytesThatItsServiceGives() => Sandbox.Run(() =>
    {
        // This service deletes the bundle file while it decrypts, so a loader that went back to
        // the disk would fail.
        using var game = new ResourceRig(decrypter: new DestroysTheFile());
        Assert.Equal([7, 8, 9], ((BytesAsset)game.Resources.LoadAssetSync<BytesAsset>(Table).AssetObject!).Bytes);
    });

    [Fact]
    public void AFailedLoadCompletesAndSaysWhy() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        File.Delete(game.Resources.GetAssetBundleInfo("Audio/snap").LocalPath);
        // Three different failures: a location that the manifest lacks, a table that is no Sound,
        // and a bundle whose file is gone.
        Assert.All(["Nowhere", Table, "Audio/snap"], location =>
            Assert.Equal(EAssetStates.Fail, game.Resources.LoadAssetSync<Sound>(location).States));

        // The table counts as a failure although its bundle opens, since the asset in it has the
        // wrong type.
        Assert.Equal(3, AssetSystem.GetLoaderFailedCount());
        // Three loads give four messages, because the unknown location is reported twice: once for
        // the asset and once for the bundle looked up with the result.
        Assert.Equal(
        [
            "Not found asset in patch manifest : Assets/GameRes/Nowhere",
            "Not found element in patch manifest : ",
            "Failed to load asset object : Prices from bundle : Config/#tables.bundle",
            "Failed to load assetBundle file : Audio/snap.bundle",
        ], game.Rig.TakeProblems());
    });

    [Fact]
    public void TheLastReleaseFreesTexturesMeshesAndSounds() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var crab = game.Resources.LoadAssetSync<Template>(Crab);
        var red = game.Resources.LoadAssetSync<Sprite>(Red);
        var snap = game.Resources.LoadAssetSync<Sound>("Audio/snap");
        // Both are reached inside lambdas, so that no local of this method holds the texture or
        // the mesh when the collector runs.
        var (texture, mesh) = (Upload.Of(() => ((Sprite)red.AssetObject!).Texture), Upload.Of(() => MeshOf(crab)));
        var sound = (Sound)snap.AssetObject!;

        red.Release();
        snap.Release();
        game.Tidy();
        // The sound had only one user, so its samples go at the first pass, while the texture
        // waits for the crab that uses it too.
        Assert.Equal(0, sound.Frames);
        Assert.False(texture.IsDisposed, "The crab still shows it.");

        crab.Release();
        game.Tidy();
        // Disposal can be seen without this; the weak references tell only after a collection
        // whether anything still holds the assets.
        GC.Collect();
        Assert.All([texture, mesh], upload => Assert.True(upload.IsDisposed && !upload.Asset.IsAlive));
        Assert.Equal(0, AssetSystem.GetLoaderCount());
    });

    [Fact]
    public void WhatIsDrawnAfterItsReleaseIsFreedWithItsLastUser() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        // The whole use happens inside the lambda. When Of returns, only the weak reference in the
        // upload leads to the texture.
        var upload = Upload.Of(() =>
        {
            var red = game.Resources.LoadAssetSync<Sprite>(Red);
            var texture = ((Sprite)red.AssetObject!).Texture;
            red.Release();
            game.Tidy();
            // The bundle has been released and tidied away, yet a texture that is still in use
            // keeps its pixels.
            Assert.NotEmpty(texture.Pixels);
            return texture;
        });

        GC.Collect();
        // Another load and release gives the tidying pass something to do, after the collection
        // has found the texture without users.
        game.Resources.LoadAssetSync<BytesAsset>(Table).Release();
        game.Tidy();
        Assert.True(upload.IsDisposed);
    });

    [Fact]
    public void ALoadThatIsReleasedAndAskedForAgainKeepsItsDependencies() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        // Released before a single frame has passed, so the request is given up while its load has
        // hardly begun. The synchronous load after the two passes must still get the crab together
        // with the bundles it depends on.
        game.Resources.LoadAssetAsync<Template>(Crab).Release();
        game.Tidy();
        game.Tidy();
        Assert.Equal(EAssetStates.Success, game.Resources.LoadAssetSync<Template>(Crab).States);
    });

    [Fact]
    public void RequestsShareLoadersAndProvidersAndAFailedDependencyHoldsNoBundleBack() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var (sprites, shell) = (game.Resources.GetAssetBundleInfo(Red).BundleName, game.Resources.GetAssetBundleInfo("Meshes/Shell"));
        File.Delete(shell.LocalPath);
        var red = game.Resources.LoadAssetAsync<Sprite>(Red);
        var again = game.Resources.LoadAssetAsync<Sprite>(Red);
        var parts = game.Resources.LoadSubAssetsAsync<Sprite>(Red);
        var crab = game.Resources.LoadAssetSync<Template>(Crab);

        var loaders = AssetSystem.GetAllLoaders().ToDictionary(loader => loader.BundleInfo.BundleName);
        // The three requests for Red and the crab's dependency make 4, while the shell is wanted
        // by the crab alone.
        Assert.Equal((4, 1), (loaders[sprites].RefCount, loaders[shell.BundleName].RefCount));
        // The crab's own bundle opens in spite of the missing shell. It is the asset inside that
        // fails, as the second message below says.
        Assert.Equal((ELoaderStates.Success, ELoaderStates.Fail), (loaders["Entity/Crab.bundle"].States, loaders[shell.BundleName].States));
        Assert.Equal(
        [
            "Failed to load assetBundle file : Meshes/Shell.bundle",
            "Failed to load asset object : Crab from bundle : Entity/Crab.bundle",
        ], game.Rig.TakeProblems());

        // The first request made the provider of a single asset, and the later ones share it whatever they asked for.
        Assert.Equal((EAssetStates.Success, null), (parts.States, parts.AllAssets));
        Assert.Same(red.AssetObject, again.AssetObject);

        foreach (var handle in new[] { red, again, parts, crab }) handle.Release();
        game.Rig.Step();
        // Counts are at 0 after one frame, but the loaders for the sprites, the shell and the crab
        // stay until the release pass removes them.
        Assert.All(AssetSystem.GetAllLoaders(), loader => Assert.Equal(0, loader.RefCount));
        Assert.Equal(3, AssetSystem.GetLoaderCount());
        ResourceManager.UnloadUnusedAssets();
        Assert.Equal(0, AssetSystem.GetLoaderCount());
    });

    [Fact]
    public void TheManifestFindsAnAssetWithAndWithoutItsExtension() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        // Both x.png and x.jpg would be found as p/x, the entry p/y has no extension, and p/z.
        // ends in a bare dot. Flag 1 marks an encrypted bundle, and DependIDs are indexes into
        // BundleList.
        const string Json = """{"BundleList":[{"BundleName":"a","Flags":1,"CollectAssets":["p/x.png","p/y","p/z."]},"""
            + """{"BundleName":"b","Flags":2,"CollectAssets":["p/x.jpg"],"DependIDs":[0]}]}""";
        var manifest = PatchManifest.Deserialize(Json);
        // A clash of shortened paths is only a warning, and the first bundle keeps p/x.
        Assert.Equal(["Asset path have existed : p/x"], game.Rig.TakeProblems());
        // The keys are p/x.png, p/x, p/y, p/z. and p/x.jpg. The path that ends in a dot gets no
        // second key p/z.
        Assert.Equal(5, manifest.AssetsMapping.Count);
        Assert.Equal(["a", "a", "a", "a", "b"], new[] { "p/x.png", "p/x", "p/y", "p/z.", "p/x.jpg" }.Select(manifest.GetAssetBundleName));
        Assert.Equal((true, false), (manifest.Bundles["a"].IsEncrypted, manifest.Bundles["b"].IsEncrypted));
        Assert.Equal(["a"], manifest.Bundles["b"].Depends);

        Assert.Equal("", PatchManifest.Deserialize("""{"BundleList":[]}""").GetAssetBundleName("p/x"));
        Assert.Equal(["Not found asset in patch manifest : p/x"], game.Rig.TakeProblems());
        // Unlike the shortened path above, a full path that occurs twice makes the whole manifest
        // invalid.
        Assert.Equal("Asset path have existed : p/y",
            Assert.ThrowsAny<Exception>(() => PatchManifest.Deserialize(Json.Replace("p/x.jpg", "p/y"))).Message);
        Assert.Equal("Invalid depend id : -1 : b",
            Assert.ThrowsAny<Exception>(() => PatchManifest.Deserialize(Json.Replace("[0]", "[-1]"))).Message);

        using var scratch = new ScratchFolder();
        // Dependencies are names in memory and indexes in the file, so a name without a bundle
        // cannot be written.
        manifest.Bundles["b"].Depends = ["ghost"];
        Assert.Equal("Not found bundle ghost",
            Assert.ThrowsAny<Exception>(() => PatchManifest.Serialize(scratch.PathOf("manifest"), manifest)).Message);
    });

    [Fact]
    public void WithoutAManifestTheStartStopsAndSaysWhy() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        // Joined with a slash and not with Path.Combine, because the messages below must match
        // character for character.
        var url = $"{game.Package.Folder}/{PatchDefine.PatchManifestFileName}";
        File.Delete(url);
        Assert.Equal($"Fatal error : Failed download file : {url}", Assert.Throws<IOException>(game.ReadManifest).Message);
        Assert.StartsWith($"WebGetRequest : {url} Error : ", Assert.Single(game.Rig.TakeProblems()));
        // In simulation the start is over at its first move and needs no manifest, although the
        // file is still missing here.
        Assert.False(new LocalBundleServices().InitializeAsync(simulationOnEditor: true).MoveNext());
    });

    [Fact]
    public void ACallbackMayLoadFromItsOwnBundleAtOnce() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        Asset? inner = null;
        game.Resources.LoadAssetAsync<Sprite>(Blue).Release();
        // The inner load is synchronous and runs inside the completion of the outer one, beside a
        // request for Blue that has already been released. It must hand over the asset before the
        // callback returns; if it gave null, RunUntil would not see its condition met.
        game.Resources.LoadAssetAsync<Sprite>(Red).Completed += _ => inner = game.Resources.LoadAssetSync<Sprite>(Red).AssetObject;
        game.Rig.RunUntil(() => inner is not null);
    });

    [Fact]
    public void TheLimitHoldsLaterBundlesBack() => Sandbox.Run(() =>
    {
        // A limit below 3 is raised to 3, with a warning.
        using var game = new ResourceRig(loadingLimit: 1);
        Assert.Equal(["AssetSystem RuntimeMaxLoadingCount minimum is 3"], game.Rig.TakeProblems());
        foreach (var location in new[] { Red, Table, "Audio/snap", "Meshes/Shell" }) game.Resources.LoadAssetAsync<Asset>(location);

        game.Rig.Step();
        // Four requests for four bundles: after one frame three loaders have started and the
        // fourth still has no state. It gets its turn as the others finish.
        Assert.Equal([true, true, true, false], AssetSystem.GetAllLoaders().Select(loader => loader.States != ELoaderStates.None));
        game.Rig.RunUntil(() => AssetSystem.GetAllLoaders().All(loader => loader.IsDone()));
        // The handles were never released, so unloading everything is refused.
        Assert.StartsWith("Bundle file loader ref is not zero", Assert.ThrowsAny<Exception>(game.Resources.UnloadAllAssets).Message);
    });

    [Fact]
    public void ScenesReplaceAddAndWaitToBeActivated() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var scenes = CorvaneEngine.CreateModule<SceneManager>();
        scenes.ChangeMainScene(Beach, true, null);
        game.Rig.RunUntil(() => scenes.CheckSceneIsDone(Beach));
        var mesh = Upload.Of(() => SceneObject.FindByName("Crab")!.Get<MeshView>().Mesh!);

        SceneInstance? pier = null;
        // With false the scene is loaded but held back, and the callback hands over the instance
        // that can activate it.
        scenes.ChangeMainScene("Scene/Pier", false, loaded => pier = loaded);
        game.Rig.RunUntil(() => pier is not null);
        game.Tidy();
        // A scene held back stands at 90, and until it is activated the beach stays the main scene
        // and keeps its mesh, even through a release pass.
        Assert.Equal((90, "Beach", false), (scenes.GetSceneLoadProgress("Scene/Pier"), game.Rig.Stage.MainScene.Name, mesh.IsDisposed));

        pier!.Activate();
        // Activation takes effect with the next frame. The mesh of the old scene goes as part of
        // the change, with no call to Tidy.
        game.Rig.Step();
        Assert.Equal((100, pier.Scene, true), (scenes.GetSceneLoadProgress("Scene/Pier"), game.Rig.Stage.MainScene, mesh.IsDisposed));

        // Added beside the pier, which must still be there after the beach has been unloaded
        // again.
        scenes.LoadAdditionScene(Beach, true, null);
        game.Rig.RunUntil(() => SceneObject.FindByName("Crab") is not null);
        scenes.UnLoadAdditionScene(Beach);
        game.Rig.RunUntil(() => SceneObject.FindByName("Crab") is null);
        Assert.NotNull(SceneObject.FindByName("Pier"));
    });

    [Fact]
    public void AHeldBackSceneThatIsReplacedIsGivenUp() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var scenes = CorvaneEngine.CreateModule<SceneManager>();
        SceneInstance? beach = null;
        scenes.ChangeMainScene(Beach, false, loaded => beach = loaded);
        game.Rig.RunUntil(() => beach is not null);

        scenes.ChangeMainScene("Scene/Pier", true, null);
        game.Rig.RunUntil(() => scenes.CheckSceneIsDone("Scene/Pier"));
        game.Tidy();
        // The pier took over while the beach was held back, so this late activation must do
        // nothing: the beach gets no scene and the pier stays.
        beach!.Activate();
        game.Rig.Step(2);
        Assert.Equal(("Pier", null), (game.Rig.Stage.MainScene.Name, beach.Scene));
        Assert.Null(SceneObject.FindByName("Crab"));
    });

    [Fact]
    public void APoolAnswersEarlyRequestsAndReusesItsCopies() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var pools = CorvaneEngine.CreateModule<GameObjectPoolManager>();
        var pool = pools.CreatePool(Crab, capacity: 1);
        // The template isn't loaded yet, so both calls return copies that are filled in later.
        var (kept, dropped) = (pools.Spawn(Crab), pools.Spawn(Crab));
        SceneObject? arrived = null;
        kept.Completed += copy => arrived = copy;
        dropped.Restore();
        // A second Restore must not put the same copy into the pool twice, which would hand it to
        // two users.
        dropped.Restore();

        game.Rig.RunUntil(pools.IsAllDone);
        // One copy is made for the capacity and two for the requests. One of these is in use, so
        // SpawnCount is 1, and the pool holds the other two.
        Assert.Equal((true, game.Rig.Stage.MainScene, 1, 2), (arrived!.IsLive, arrived.Scene, pool.SpawnCount, pool.Count));

        // Each is a copy of the template, with no copy kept behind to make the others from.
        var crabs = game.Rig.Stage.AllObjects().Select(node => node.Name).Where(name => name.StartsWith("Crab"));
        Assert.Equal(["Crab(Clone)", "Crab(Clone)", "Crab(Clone)"], crabs);

        pools.Spawn(Crab);
        // The pool gives out the copy made for its capacity first, so the second call gets the
        // restored one: the same object again, moved back into the main scene.
        Assert.Same(dropped, pools.Spawn(Crab));
        Assert.Equal(game.Rig.Stage.MainScene, dropped.Go!.Scene);
    });

    [Fact]
    public void ADestroyedPoolLeavesNothingBehind() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var pools = CorvaneEngine.CreateModule<GameObjectPoolManager>();
        pools.CreatePool(Crab, capacity: 2);
        // Destroyed while the template is still loading. The frames after it give a late arrival
        // time to show itself.
        pools.DestroyAll();
        game.Rig.Step(10);

        // No pool exists for the crab any more, yet Spawn still works without a call to
        // CreatePool.
        var late = pools.Spawn(Crab);
        game.Rig.RunUntil(pools.IsAllDone);
        pools.DestroyAll();
        // The pool of this copy is gone, so restoring it must neither fail nor bring anything back
        // to life.
        late.Restore();
        game.Tidy();
        Assert.DoesNotContain(game.Rig.Stage.AllObjects(), node => node.Name.StartsWith("Crab"));
        Assert.Equal(0, AssetSystem.GetLoaderCount());
    });

    [Fact]
    public void AKeptPoolOutlivesTheOthersAndAMissingTemplateGivesEmptyCopies() => Sandbox.Run(() =>
    {
        using var game = new ResourceRig();
        var pools = CorvaneEngine.CreateModule<GameObjectPoolManager>();
        // With no pool at all there is nothing to wait for.
        Assert.True(pools.IsAllDone());
        var kept = pools.CreatePool("Nowhere", capacity: 1, dontDestroy: true);
        // The second call returns the existing pool with a warning and its capacity of 5 is
        // ignored, as the count of 1 below shows.
        Assert.Same(kept, pools.CreatePool("Nowhere", capacity: 5));
        pools.CreatePool(Crab);
        game.Rig.RunUntil(pools.IsAllDone);
        Assert.Equal(
        [
            "Not found asset in patch manifest : Assets/GameRes/Nowhere",
            "Not found element in patch manifest : ",
            "Asset is already existed : Nowhere",
        ], game.Rig.TakeProblems());

        pools.DestroyAll();
        Assert.Equal(["Nowhere"], pools.GetAllCollectors().Keys);
        // A tuple is evaluated from left to right, so the count is read before Spawn takes the
        // copy. The copy is an empty object that bears the name of the location.
        Assert.Equal((EAssetStates.Fail, 1, "Nowhere(Clone)"), (kept.States, kept.Count, pools.Spawn("Nowhere").Go!.Name));
    });

    [Fact]
    public void TheManifestKeepsItsFormatAndVariantsAreRemapped() => Sandbox.Run(() =>
    {
        // Holds all the fields in the order in which they are written. The only spaces are those
        // at the joins, and the comparison removes them, so the copy must match to the character.
        const string Json = """{"ResourceVersion":3,"BundleList":[{"BundleName":"a.en","Hash":"h","CRC":"c","SizeBytes":5,"Version":2,"""
            + """ "Flags":1,"CollectAssets":["x.png"],"DependIDs":[0],"DLCLabels":[]}],"""
            + """ "VariantList":[{"BundleName":"a.en","Variants":["en"]}]}""";
        using var scratch = new ScratchFolder();
        var manifest = PatchManifest.Deserialize(Json);
        PatchManifest.Serialize(scratch.PathOf("copy"), manifest);
        Assert.Equal(Json.Replace(" ", ""), File.ReadAllText(scratch.PathOf("copy")));
        // With a single bundle 0 is the only valid index.
        Assert.Equal("Invalid depend id : 1 : a.en",
            Assert.ThrowsAny<Exception>(() => PatchManifest.Deserialize(Json.Replace("[0]", "[1]"))).Message);

        var variants = new VariantCollector();
        // Neither the leading dot nor the case matters: ".EN" covers a.en, and the chosen "FR"
        // leads to the bundle name a.fr.
        variants.RegisterVariantRule([".EN", "fr"], "FR");
        Assert.Equal("a.fr", variants.RemapVariantName(manifest, manifest.GetAssetBundleName("x")));
    });

    static Mesh MeshOf(AssetOperationHandle template) => ((Template)template.AssetObject!).Root.Get<MeshView>().Mesh!;

    /// <summary>Leaves only the bytes in memory to load from.</summary>
    sealed class DestroysTheFile : IDecryptServices
    {
        /// <summary>
        /// This method makes the loader ask for bytes, so a call for an offset is a mistake and
        /// throws.
        /// </summary>
        public EDecryptMethod DecryptType => EDecryptMethod.GetDecryptBinary;

        public ulong GetDecryptOffset(AssetBundleInfo bundleInfo) => throw new NotSupportedException();

        public byte[] GetDecryptBinary(AssetBundleInfo bundleInfo)
        {
            var bytes = File.ReadAllBytes(bundleInfo.LocalPath);
            File.Delete(bundleInfo.LocalPath);
            // The content starts after the same prefix that the offset decrypter skips.
            return bytes[OffsetDecrypterServices.Offset..];
        }
    }

    /// <summary>Stands for what a renderer makes of an asset.</summary>
    sealed class Upload(WeakReference asset) : IDisposable
    {
        /// <summary>
        /// Weak on purpose: the asset holds its upload, and a strong reference back from a test's
        /// upload would keep the asset from being collected.
        /// </summary>
        public WeakReference Asset => asset;

        public bool IsDisposed { get; private set; }

        // In a method of its own, so that no local of the test keeps the asset alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static Upload Of(Func<GraphicsAsset> find)
        {
            var asset = find();
            return (Upload)(asset.Uploaded = new Upload(new(asset)));
        }

        public void Dispose() => IsDisposed = true;
    }
}
