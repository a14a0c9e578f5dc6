namespace Corvane;

/// <summary>Marks what can be sent over the event bus.</summary>
public interface IEventMessage;

/// <summary>The event bus. A message reaches the listeners of its class at once, on the sender's stack.</summary>
public sealed class EventManager : ModuleSingleton<EventManager>, IModule
{
    readonly Dictionary<int, List<Action<IEventMessage>>> _listeners = [];
    readonly Dictionary<Type, int> _ids = [];

    public void OnCreate(object? createParam) { }

    public void OnUpdate() { }

    public void OnGUI() => ConsoleGUI.Lable($"[{nameof(EventManager)}] Listener total count : {GetAllListenerCount()}");

    public void AddListener<T>(Action<IEventMessage> listener) where T : IEventMessage => AddListener(typeof(T), listener);

    public void AddListener(Type eventType, Action<IEventMessage> listener) => AddListener(IdOf(eventType), listener);

    public void AddListener(int eventId, Action<IEventMessage> listener)
    {
        if (!_listeners.TryGetValue(eventId, out var listeners)) _listeners[eventId] = listeners = [];
        if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    public void RemoveListener<T>(Action<IEventMessage> listener) where T : IEventMessage => RemoveListener(typeof(T), listener);

    public void RemoveListener(Type eventType, Action<IEventMessage> listener) => RemoveListener(IdOf(eventType), listener);

    public void RemoveListener(int eventId, Action<IEventMessage> listener) => _listeners.GetValueOrDefault(eventId)?.Remove(listener);

    public void SendMessage(IEventMessage message) => SendMessage(IdOf(message.GetType()), message);

    public void SendMessage(int eventId, IEventMessage message)
    {
        if (!_listeners.TryGetValue(eventId, out var listeners)) return;

        // Newest listener first, by index: a listener may unsubscribe itself, or any number of others, while it runs.
        for (var i = listeners.Count - 1; i >= 0; i = Math.Min(i, listeners.Count) - 1) listeners[i](message);

        if (message is IReference reference) ReferencePool.Release(reference);
    }

    public void ClearListeners()
    {
        foreach (var listeners in _listeners.Values) listeners.Clear();
        _listeners.Clear();
    }

    public int GetAllListenerCount() => _listeners.Values.Sum(listeners => listeners.Count);

    // Two classes can have one hash code, so they are numbered instead, far from any id that a caller would pick by hand.
    int IdOf(Type eventType)
    {
        if (!_ids.TryGetValue(eventType, out var id)) _ids[eventType] = id = int.MinValue + _ids.Count;
        return id;
    }
}
