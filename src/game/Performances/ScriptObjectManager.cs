using System.Collections;
using Corvane.Resource;

/// <summary>Loads every pickup performance at start-up and keeps it, so that a tap never waits for one.</summary>
public sealed class ScriptObjectManager : ModuleSingleton<ScriptObjectManager>, IModule
{
    readonly Dictionary<string, ActionSO> performanceDatas = [];
    readonly List<AssetOperationHandle> handles = [];

    public bool IsDone { get; private set; }

    public void OnCreate(object? createParam) { }

    public void OnUpdate() { }

    public void OnGUI() { }

    public IEnumerator LoadConfigs() => Load(Tables.Object.GetValues().Select(row => row.Performance).Where(name => name != "").Distinct());

    public IEnumerator LoadConfig(string performance) => Load([performance]);

    public ActionSO? GetPerformance(string performanceName) => performanceDatas.GetValueOrDefault(performanceName);

    // Each is a few kilobytes in a bundle of its own. Read at once they cost a few milliseconds, where waiting on each in turn
    // held the start-up screen for a second.
    IEnumerator Load(IEnumerable<string> names)
    {
        foreach (var name in names) Keep(name, ResourceManager.Instance.LoadAssetSync<ActionSO>($"Performance/{name}"));
        IsDone = true;
        yield break;
    }

    void Keep(string name, AssetOperationHandle handle)
    {
        if (handle.AssetObject is not ActionSO performance)
        {
            GameLog.Warning($"Cannot Find Performance {name}");
            handle.Release();
            return;
        }
        handles.Add(handle);
        performanceDatas[performance.AssetName] = performance;
    }
}
