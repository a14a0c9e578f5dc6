namespace Corvane.Pool;

/// <summary>Keeps copies of templates for reuse, in one pool for each location.</summary>
public sealed class GameObjectPoolManager : ModuleSingleton<GameObjectPoolManager>, IModule
{
    readonly Dictionary<string, GameObjectCollector> _collectors = [];
    SceneObject _root = null!;

    public void OnCreate(object? createParam)
    {
        // Idle copies wait below it, where a copy that has just been made runs none of its hooks until it is handed out.
        _root = SceneObject.Spawn("[PoolManager]");
        _root.Active = false;
        _root.KeepAcrossScenes();
    }

    public void OnUpdate() { }

    public void OnGUI() { }

    /// <param name="capacity">How many copies are made in advance.</param>
    /// <param name="dontDestroy">Whether the pool survives <see cref="DestroyAll"/>.</param>
    public GameObjectCollector CreatePool(string location, int capacity = 0, bool dontDestroy = false)
    {
        if (!_collectors.TryGetValue(location, out var pool)) return _collectors[location] = new(_root, location, capacity, dontDestroy);
        CorvaneLog.Warning($"Asset is already existed : {location}");
        return pool;
    }

    public SpawnGameObject Spawn(string location) => (_collectors.GetValueOrDefault(location) ?? CreatePool(location)).Spawn();

    public bool IsAllDone() => _collectors.Values.All(pool => pool.IsDone);

    public void DestroyAll()
    {
        foreach (var pool in _collectors.Values.Where(pool => !pool.DontDestroy).ToArray())
        {
            _collectors.Remove(pool.Location);
            pool.Destroy();
        }
    }

    public Dictionary<string, GameObjectCollector> GetAllCollectors() => _collectors;
}
