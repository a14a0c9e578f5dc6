using Corvane;
using Corvane.Patch;
using Corvane.Resource;

namespace LowTide.Workbench;

/// <summary>Baked content without the game around it. It sets the framework's static state, so a process or a sandbox has one.</summary>
public sealed class Baked : Component
{
    /// <summary>Starts the resource manager and nothing else.</summary>
    public static void Open(Rig rig)
    {
        var driver = SceneObject.Spawn(nameof(Baked)).Add<Baked>();
        driver.Owner.KeepAcrossScenes();
        CorvaneEngine.Initialize(driver, GameLauncher.HandleCorvaneLog);

        var services = new LocalBundleServices();
        var reading = driver.StartRoutine(services.InitializeAsync(simulationOnEditor: false));
        rig.RunUntil(() => reading.IsDone);
        CorvaneEngine.CreateModule<ResourceManager>(new ResourceManager.CreateParameters
        {
            LocationRoot = GameLauncher.LocationRoot,
            BundleServices = services,
            DecryptServices = new OffsetDecrypterServices(),
        });
    }

    /// <summary>The asset stays loaded for the rest of the run.</summary>
    public static T Load<T>(string location) where T : Asset =>
        ResourceManager.Instance.LoadAssetSync<T>(location).AssetObject as T
        ?? throw new BundleException($"No {typeof(T).Name} is baked at {location}.");

    protected override void OnUpdate() => CorvaneEngine.Update();
}
