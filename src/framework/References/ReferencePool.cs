namespace Corvane;

/// <summary>An object that can be handed back to the <see cref="ReferencePool"/> and used again.</summary>
public interface IReference
{
    void OnRelease();
}

/// <summary>A free list for each poolable class.</summary>
public static class ReferencePool
{
    static readonly Dictionary<Type, ReferenceCollector> _collectors = [];

    /// <summary>The starting capacity of the collectors made from now on.</summary>
    public static int InitCapacity { get; set; } = 100;

    public static int Count => _collectors.Count;

    public static IReadOnlyDictionary<Type, ReferenceCollector> GetAllCollectors => _collectors;

    public static IReference Spawn(Type type) => CollectorOf(type).Spawn();

    public static T Spawn<T>() where T : class, IReference, new() => (T)Spawn(typeof(T));

    public static void Release(IReference? item)
    {
        if (item is not null) CollectorOf(item.GetType()).Release(item);
    }

    /// <summary>The list itself stays as it is.</summary>
    public static void Release<T>(List<T> items) where T : class, IReference
    {
        var collector = CollectorOf(typeof(T));
        foreach (var item in items) collector.Release(item);
    }

    public static void ClearAll()
    {
        foreach (var collector in _collectors.Values) collector.Clear();
        _collectors.Clear();
    }

    static ReferenceCollector CollectorOf(Type type)
    {
        if (!_collectors.TryGetValue(type, out var collector)) _collectors[type] = collector = new(type, InitCapacity);
        return collector;
    }
}
