namespace Corvane.Pool;

/// <summary>One copy from a pool, which may still be on its way.</summary>
public sealed class SpawnGameObject(GameObjectCollector collector, SceneObject? instance = null)
{
    /// <summary>A callback that is added once the copy is there is called at once.</summary>
    public event Action<SceneObject> Completed
    {
        add
        {
            if (Go is not null) value(Go);
            else UserCallback += value;
        }
        remove => UserCallback -= value;
    }

    /// <summary>Null while the template is loading.</summary>
    public SceneObject? Go { get; internal set; } = instance;

    public bool IsSpawning { get; internal set; }

    internal Action<SceneObject>? UserCallback { get; private set; }

    public void Restore()
    {
        UserCallback = null;
        collector.Restore(this);
    }
}
