using Corvane;
using Corvane.Config;
using LowTide.Bake;
using LowTide.Content;

namespace LowTide.Workbench;

/// <summary>
/// The launcher alone, held where the start-up screen would hold it: the tables, the save and every module are there, but no
/// scene and no window. The clock stands still until then. Make it inside a <see cref="Sandbox"/>.
/// </summary>
public class ModuleRig : Rig
{
    const int MostStartFrames = 10_000;

    /// <param name="tables">CSV that takes the place of baked tables. Its texts must be ones that the baked tables hold.</param>
    public ModuleRig(RigSetup? setup = null, Dictionary<EConfigType, string>? tables = null) : base(setup)
    {
        var launcher = SceneObject.Spawn(nameof(GameLauncher)).Add<GameLauncher>();
        StartUntil(() => CorvaneEngine.Contains(typeof(ConfigManager)));
        if (tables is not null) ConfigManager.Instance.ActivatorServices = new TableSwap(tables);
        StartUntil(() => launcher.TargetNum >= 1);
    }

    /// <summary>Moves the wall clock on while no frame runs, as when the machine sleeps.</summary>
    public void Sleep(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    void StartUntil(Func<bool> reached)
    {
        for (var frames = 0; !reached(); frames++)
        {
            if (frames > MostStartFrames) throw new TimeoutException($"The modules did not start.\n{string.Join('\n', Problems)}");
            Stage.Frame(FrameSeconds);
        }
    }

    sealed class TableSwap(Dictionary<EConfigType, string> tables) : IActivatorServices
    {
        public object CreateInstance(Type classType)
        {
            var config = (AssetConfig)Activator.CreateInstance(classType)!;
            foreach (var (table, csv) in tables.Where(swap => Tables.ClassOf(swap.Key) == classType))
                config.Completed += _ => config.ParseDataFromCustomData(TableMaker.Encode(table, new TableSheet(table, $"{table}", csv)));
            return config;
        }

        public Attribute? GetAttribute(Type classType) => null;
    }
}
