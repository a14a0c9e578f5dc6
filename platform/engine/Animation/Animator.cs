namespace LowTide.Engine;

/// <summary>
/// Plays one clip at a time on its object, by name. Disabling the component freezes the pose; deactivating the object
/// puts it back to rest.
/// </summary>
public sealed class Animator : Component
{
    public Clip[] States = [];

    /// <summary>Starts whenever the object becomes active; empty to wait for <see cref="Play"/>.</summary>
    public string DefaultState = "";
    public float Speed = 1;

    /// <summary>Bodies move once a frame, so being in step with them makes no difference to the pose.</summary>
    public bool InStepWithBodies;

    Pose? _pose;
    Clip? _clip;
    double _time;
    int _nextEvent, _plays;

    public string? CurrentState => _clip?.Name;

    public Clip? Find(string state) => Clip.Named(States, state);

    /// <summary>Starts the state anew, at a fraction of its length.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Find(state) is not { } clip)
        {
            EngineLog.Warning($"{Owner} has no animator state {state}.");
            return;
        }
        (_clip, _time, _nextEvent) = (clip, normalizedTime * clip.Length, 0);
        while (_nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time < _time) _nextEvent++;
        _plays++;
    }

    protected override void OnEnable()
    {
        if (_clip is null && DefaultState != "") Play(DefaultState);
    }

    protected override void OnDisable()
    {
        if (Owner.IsLive || Owner.IsDestroyed) return;
        _clip = null;
        _pose?.Apply();
    }

    protected override void OnAnimate()
    {
        if (_clip is not { } clip) return;
        var play = _plays;
        _time += GameTime.Delta * Speed;
        _pose ??= new(Owner);
        _pose.Blend(clip, clip.Wrapped(_time, clip.Wrap), 1);
        _pose.Apply();

        if (!SendEvents(clip, play) || _time < clip.Length) return;
        if (clip.Next != "") Play(clip.Next);
        else if (clip.Wrap == WrapMode.Loop) (_time, _nextEvent) = (clip.Wrapped(_time, clip.Wrap), 0);
    }

    /// <summary>False when a listener has stopped the animator or started another state.</summary>
    bool SendEvents(Clip clip, int play)
    {
        while (IsRunning && play == _plays)
        {
            if (_nextEvent == clip.Events.Length || clip.Events[_nextEvent].Time > _time) return true;
            var name = clip.Events[_nextEvent++].Name;
            for (var i = 0; i < Owner.Components.Count; i++) (Owner.Components[i] as IClipListener)?.OnClipEvent(name);
        }
        return false;
    }
}
