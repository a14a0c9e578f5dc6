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

    // Every copy is made from the template itself: a copy of a copy would take its name, and whatever its hooks had done to it.
    Template? _template;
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
        if (_template is null)
        {
            _loadingSpawn.Enqueue(spawn = new(this));
        }
        else
        {
            spawn = _collector.TryDequeue(out var idle) ? idle : new(this, Copy());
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
        foreach (var spawn in _collector) spawn.Go!.Destroy();
        _collector.Clear();
        _loadingSpawn.Clear();
        SpawnCount = 0;
    }

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() { }

    /// <summary>A new copy, idle below the pool's root.</summary>
    SceneObject Copy()
    {
        var copy = _template!.Spawn(_root);
        copy.Active = false;
        return copy;
    }

    static void BringOut(SceneObject instance)
    {
        instance.MoveTo(Stage.Current.MainScene);
        instance.LocalPosition = Vector3.Zero;
        instance.Active = true;
    }

    void Handle_Completed(AssetOperationHandle handle)
    {
        if (_destroyed) return;
        _template = handle.AssetObject as Template ?? new() { Root = new(Location) };
        for (var i = 0; i < Capacity; i++) Shelve(new(this, Copy()));

        while (_loadingSpawn.TryDequeue(out var spawn))
        {
            spawn.Go = Copy();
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
