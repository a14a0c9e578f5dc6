using System.Collections;
using Corvane.Resource;

namespace Corvane.Pool;

/// <summary>The pool of one template. A routine can wait for it to have loaded.</summary>
public sealed class GameObjectCollector : IEnumerator
{
    readonly Queue<SpawnGameObject> _collector;
    readonly Queue<SpawnGameObject> _loadingSpawn = [];
    readonly SceneObject _root;
    AssetOperationHandle _handle;
    SceneObject? _cloneObject;
    bool _destroyed;

    public GameObjectCollector(SceneObject root, string location, int capacity, bool dontDestroy)
    {
        _root = root;
        Location = location;
        Capacity = capacity;
        DontDestroy = dontDestroy;
        _collector = new(capacity);
        _handle = ResourceManager.Instance.LoadAssetAsync<Template>(location);
        _handle.Completed += Handle_Completed;
    }

    public string Location { get; }

    public int Capacity { get; }

    public bool DontDestroy { get; }

    /// <summary>The copies that are handed out.</summary>
    public int SpawnCount { get; private set; }

    /// <summary>The idle copies.</summary>
    public int Count => _collector.Count;

    public bool IsDone => _handle.IsDone;

    public EAssetStates States => _handle.States;

    object? IEnumerator.Current => null;

    public SpawnGameObject Spawn()
    {
        SpawnGameObject spawn;
        if (_cloneObject is null)
        {
            _loadingSpawn.Enqueue(spawn = new(this));
        }
        else
        {
            spawn = _collector.TryDequeue(out var idle) ? idle : new(this, _cloneObject.Copy());
            BringOut(spawn.Go!);
        }
        SpawnCount++;
        spawn.IsSpawning = true;
        return spawn;
    }

    public void Restore(SpawnGameObject spawn)
    {
        // Queued twice, one copy would be handed to two users.
        if (!spawn.IsSpawning) return;
        spawn.IsSpawning = false;
        if (_destroyed)
        {
            spawn.Go?.Destroy();
            return;
        }
        SpawnCount--;

        // A copy that was out when its scene was replaced went with it.
        if (spawn.Go.Exists()) Shelve(spawn);
    }

    /// <summary>Copies that are handed out stay where they are.</summary>
    public void Destroy()
    {
        _destroyed = true;
        _handle.Release();
        _cloneObject?.Destroy();
        foreach (var spawn in _collector) spawn.Go!.Destroy();
        _collector.Clear();
        _loadingSpawn.Clear();
        SpawnCount = 0;
    }

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() { }

    static void BringOut(SceneObject instance)
    {
        instance.MoveTo(Stage.Current.MainScene);
        instance.LocalPosition = Vector3.Zero;
        instance.Active = true;
    }

    void Handle_Completed(AssetOperationHandle handle)
    {
        if (_destroyed) return;
        _cloneObject = handle.InstantiateObject ?? SceneObject.Spawn(Location);
        Park(_cloneObject);
        for (var i = 0; i < Capacity; i++) Shelve(new(this, _cloneObject.Copy()));

        while (_loadingSpawn.TryDequeue(out var spawn))
        {
            spawn.Go = _cloneObject.Copy();
            if (!spawn.IsSpawning)
            {
                Shelve(spawn);
                continue;
            }
            BringOut(spawn.Go);
            spawn.UserCallback?.Invoke(spawn.Go);
        }
    }

    void Shelve(SpawnGameObject spawn)
    {
        Park(spawn.Go!);
        _collector.Enqueue(spawn);
    }

    void Park(SceneObject instance)
    {
        instance.Active = false;
        instance.SetParent(_root);
        instance.LocalPosition = Vector3.Zero;
    }
}
