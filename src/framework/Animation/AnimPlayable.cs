/*
 * Keeps a model's clips by name and plays them through a two-level graph, in which states feed the
 * mixer of their layer and the layer mixers feed one root. Create must run first, since it builds
 * the graph that the other calls use. AddAnimation only registers a state; Play connects its
 * layer, and the layer seats the state. Update advances the graph and then the fades.
 */
namespace Corvane;

/// <summary>Plays named clips on one model, with layers and cross-fades. It moves only in <see cref="Update"/>.</summary>
public sealed class AnimPlayable
{
    readonly List<AnimState> _states = new(10);
    /// <summary>
    /// Mixers stay listed after they disconnect, so a later Play on the same layer reuses them.
    /// </summary>
    readonly List<AnimMixer> _mixers = new(10);
    ClipGraph _graph = null!;
    ClipMixer _mixerRoot = null!;

    public void Create(Animator animator)
    {
        _graph = new(animator);
        _graph.Output = _mixerRoot = new(_graph, layered: true);
    }

    public void Update(float deltaTime)
    {
        _graph.Advance(deltaTime);
        // A layer that has faded out keeps its hiding flag until the next Play. Updating it while
        // disconnected would disconnect it twice, which throws.
        foreach (var mixer in _mixers)
            if (mixer.IsConnect) mixer.Update(deltaTime);
    }

    public void Destroy() => _graph.Destroy();

    public void PlayGraph() => _graph.IsRunning = true;

    public void StopGraph() => _graph.IsRunning = false;

    public bool AddAnimation(string name, Clip clip, int layer)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("Name is null or empty.");
        ArgumentNullException.ThrowIfNull(clip);
        // Layer 0 is valid, because the layer number is also the port on the root mixer.
        if (layer < 0) throw new ArgumentException("Layer must be greater than zero.");
        if (IsContains(name))
        {
            CorvaneLog.Warning($"Animation already exists : {name}");
            return false;
        }
        _states.Add(new(_graph, clip, name, layer));
        return true;
    }

    public bool RemoveAnimation(string name)
    {
        if (GetAnimState(name) is not { } state)
        {
            CorvaneLog.Warning($"Not found Animation : {name}");
            return false;
        }
        GetAnimMixer(state.Layer)?.RemoveState(name);
        // The mixer destroys only a state it has seated, so one that was never played is destroyed
        // here. Destroy checks IsValid before it touches the node.
        state.Destroy();
        return _states.Remove(state);
    }

    public void Play(string name, float fadeLength)
    {
        if (StateOrWarning(name) is not { } state) return;
        var mixer = GetAnimMixer(state.Layer) ?? CreateAnimMixer(state.Layer);
        // Connect sets the layer's weight to 0 and clears its fade, so it has to come before
        // StartFade.
        if (!mixer.IsConnect) mixer.Connect(_mixerRoot, mixer.Layer);
        mixer.StartFade(1, fadeLength);
        mixer.Play(state, fadeLength);
    }

    public void Stop(string name)
    {
        // A known state that is not connected is ignored without a warning.
        if (StateOrWarning(name) is not { IsConnect: true } state) return;
        var mixer = GetAnimMixer(state.Layer) ?? throw new InvalidOperationException("Should never get here.");
        mixer.Stop(name);
    }

    /// <summary>
    /// Goes by the connection and the pause flag, and does not look at IsDone.
    /// </summary>
    public bool IsPlaying(string name) => GetAnimState(name) is { IsConnect: true, States: EAnimStates.Playing };

    public bool IsContains(string name) => GetAnimState(name) is not null;

    public AnimState? GetAnimState(string name)
    {
        foreach (var state in _states)
            if (state.Name == name) return state;
        return null;
    }

    public AnimMixer? GetAnimMixer(int layer)
    {
        foreach (var mixer in _mixers)
            if (mixer.Layer == layer) return mixer;
        return null;
    }

    public AnimMixer CreateAnimMixer(int layer)
    {
        // The root only grows: layer 2 on a root with one input makes it 3, and a lower layer
        // added later leaves it at 3. Play makes the connection.
        _mixerRoot.InputCount = Math.Max(_mixerRoot.InputCount, layer + 1);
        _mixers.Add(new(_graph, layer));
        return _mixers[^1];
    }

    AnimState? StateOrWarning(string name)
    {
        var state = GetAnimState(name);
        if (state is null) CorvaneLog.Warning($"Not found animation {name}");
        return state;
    }
}
