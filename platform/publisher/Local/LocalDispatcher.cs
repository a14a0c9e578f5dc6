namespace LowTide.Publisher;

/// <summary>Both queues in one: a task is an action with no delay. Actions that are due together run in the order posted.</summary>
sealed class LocalDispatcher : Component, IDispatcher
{
    readonly PriorityQueue<Action, (float Due, long Order)> _waiting = new();
    long _posted;

    public static LocalDispatcher Spawn()
    {
        var owner = SceneObject.Spawn("[Publisher]");
        owner.KeepAcrossScenes();
        return owner.Add<LocalDispatcher>();
    }

    public void Post(Action action) => PostDelayed(action, 0);

    public void PostDelayed(Action action, float seconds) => _waiting.Enqueue(action, (GameTime.Real + seconds, _posted++));

    protected override void OnUpdate()
    {
        // What these actions post waits for the next frame, so a chain of callbacks cannot hold one frame for ever.
        var postedBefore = _posted;
        while (_waiting.TryPeek(out _, out var turn) && turn.Due <= GameTime.Real && turn.Order < postedBefore) _waiting.Dequeue()();
    }
}
