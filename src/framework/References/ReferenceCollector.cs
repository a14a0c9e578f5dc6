/*
 * Keeps returned objects of one exact class in a queue and hands them out again, creating a new
 * one only when the queue is empty. Release lets an object reset itself through OnRelease before
 * it is queued, so Spawn does no resetting.
 */
namespace Corvane;

/// <summary>The free objects of one class, handed out oldest first.</summary>
public sealed class ReferenceCollector
{
    readonly Queue<IReference> _collector;

    public ReferenceCollector(Type type, int capacity)
    {
        if (!type.IsAssignableTo(typeof(IReference))) throw new Exception($"{type.Name} must inherit from {nameof(IReference)}");
        ClassType = type;
        _collector = new(capacity);
    }

    public Type ClassType { get; }

    public int Count => _collector.Count;

    /// <summary>Objects handed out minus objects returned.</summary>
    public int SpawnCount { get; private set; }

    public IReference Spawn()
    {
        // Creation needs a public parameterless constructor.
        if (!_collector.TryDequeue(out var item)) item = (IReference)Activator.CreateInstance(ClassType)!;
        SpawnCount++;
        return item;
    }

    public void Release(IReference? item)
    {
        if (item is null) return;
        // A subclass is refused as well, since Spawn must yield exactly ClassType.
        if (item.GetType() != ClassType) throw new Exception($"Invalid type {item.GetType()}");
        // Queued twice, one object would go to two users. The search is linear in the number of
        // free objects.
        if (_collector.Contains(item)) throw new Exception($"The item {item.GetType()} already exists.");

        SpawnCount--;
        item.OnRelease();
        _collector.Enqueue(item);
    }

    public void Clear()
    {
        _collector.Clear();
        SpawnCount = 0;
    }
}
