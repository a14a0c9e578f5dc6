using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>One owner's subscriptions, to be dropped together when the owner goes.</summary>
public sealed class EventGroup
{
    readonly Dictionary<Type, List<Subscription>> _cachedListener = [];

    [OverloadResolutionPriority(1)]
    public void AddListener<T>(Action<IEventMessage> listener) where T : IEventMessage => Add(typeof(T), new(listener, listener));

    /// <summary>For a listener that takes the message as its own class.</summary>
    public void AddListener<T>(Action<T> listener) where T : IEventMessage =>
        Add(typeof(T), new(listener, message => listener((T)message)));

    /// <summary>For a listener that only needs to know that the message came.</summary>
    public void AddListener<T>(Action listener) where T : IEventMessage => Add(typeof(T), new(listener, _ => listener()));

    public void RemoveAllListener()
    {
        foreach (var (eventType, subscriptions) in _cachedListener)
            foreach (var subscription in subscriptions) EventManager.Instance.RemoveListener(eventType, subscription.OnBus);
        _cachedListener.Clear();
    }

    void Add(Type eventType, Subscription subscription)
    {
        if (!_cachedListener.TryGetValue(eventType, out var subscriptions)) _cachedListener[eventType] = subscriptions = [];
        if (subscriptions.Exists(known => known.Listener.Equals(subscription.Listener)))
        {
            CorvaneLog.Warning($"Event listener is exist : {eventType}");
            return;
        }
        subscriptions.Add(subscription);
        EventManager.Instance.AddListener(eventType, subscription.OnBus);
    }

    readonly record struct Subscription(Delegate Listener, Action<IEventMessage> OnBus);
}
