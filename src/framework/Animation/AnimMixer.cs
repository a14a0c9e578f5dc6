/*
 * Runs one animation layer as a mixer whose ports each hold at most one clip state. Play seats a
 * state, fades it in and fades the others out, and Update then moves the layer's weight and those
 * of its states. Once no seated state is both unfinished and audible, the layer fades to 0,
 * empties its ports and disconnects. AnimPlayable connects it again before the next Play.
 */
namespace Corvane;

/// <summary>The states of one layer. With nothing left to show, the layer fades out and leaves the graph.</summary>
public sealed class AnimMixer : AnimNode
{
    public const float HIDE_DURATION = 0.25f;

    // Indexed by port; null is a free port.
    readonly List<AnimState?> _states = new(10);
    readonly ClipMixer _mixer;
    bool _isHiding;

    public AnimMixer(ClipGraph graph, int layer) : this(new ClipMixer(graph)) => Layer = layer;

    AnimMixer(ClipMixer mixer) : base(mixer) => _mixer = mixer;

    public int Layer { get; }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        var isEmpty = true;
        foreach (var state in _states)
        {
            state?.Update(deltaTime);
            if (state is { IsDone: false, IsSilent: false }) isEmpty = false;
        }

        // In a frame of no time a fade-in has not begun yet, which is not the same as having nothing to show.
        if (isEmpty && !_isHiding && deltaTime > 0)
        {
            _isHiding = true;
            StartFade(0, HIDE_DURATION);
        }
        // A fade started just above first moves in the next Update, since base.Update has already
        // run. From weight 1, with updates of 0.05 s, it loses 0.2 each time and disconnects on
        // the fifth.
        if (_isHiding && IsSilent) DisconnectMixer();
    }

    public void Play(AnimState played, float fadeDuration)
    {
        ResetMixer();
        // Seating must precede the fades, because Connect resets the weight and cancels any fade.
        if (!IsContains(played)) Seat(played);
        foreach (var state in _states)
        {
            state?.StartFade(state == played ? 1 : 0, fadeDuration);
            // The others are paused at once, so they hold still while their weight fades out.
            if (state == played) state.PlayNode();
            else state?.PauseNode();
        }
    }

    public void Stop(string name) => FindState(name)?.SetDone();

    public void PauseAll()
    {
        foreach (var state in _states) state?.PauseNode();
    }

    public bool IsContains(AnimNode node) => node is AnimState state && _states.Contains(state);

    public AnimState? FindState(string name)
    {
        var found = _states.Find(state => state?.Name == name);
        if (found is null) CorvaneLog.Warning($"Animation state doesn't exist : {name}");
        return found;
    }

    public void RemoveState(string name)
    {
        if (FindState(name) is not { } state) return;
        _states[state.InputPort] = null;
        state.Destroy();
    }

    public void ResetMixer() => _isHiding = false;

    public void DisconnectMixer()
    {
        for (var port = 0; port < _states.Count; port++)
        {
            _states[port]?.Disconnect();
            _states[port] = null;
        }
        Disconnect();
    }

    void Seat(AnimState state)
    {
        // With ports 0 and 1 taken, the list grows to 3 entries and InputCount follows, before
        // Connect uses port 2.
        if (!_states.Contains(null))
        {
            _states.Add(null);
            _mixer.InputCount = _states.Count;
        }
        var port = _states.IndexOf(null);
        state.Connect(_mixer, port);
        _states[port] = state;
    }
}
