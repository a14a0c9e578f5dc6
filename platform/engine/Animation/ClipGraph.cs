namespace LowTide.Engine;

/// <summary>A tree of clips and mixers that poses an animator's object. It moves only when its owner advances it.</summary>
public sealed class ClipGraph(Animator animator)
{
    readonly Pose _pose = new(animator.Owner);

    public string Name { get; } = animator.Owner.Name;

    public ClipNode? Output { get; set; }

    public bool IsRunning { get; set; } = true;

    public bool IsDestroyed { get; private set; }

    public void Advance(float seconds)
    {
        if (!IsRunning || IsDestroyed) return;
        Output?.Run(_pose, seconds, 1);
        _pose.Apply();
    }

    public void Destroy() => IsDestroyed = true;
}

public abstract class ClipNode(ClipGraph graph)
{
    bool _destroyed;

    public double Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The time at which the node becomes done.</summary>
    public double Duration { get; set; } = double.PositiveInfinity;

    /// <summary>Only a mark for the graph's owner: a node that is done goes on posing.</summary>
    public bool IsDone { get; set; }

    /// <summary>A paused node holds its pose.</summary>
    public bool IsPaused { get; set; }

    public bool IsValid => !_destroyed && !graph.IsDestroyed;

    /// <summary>Destroys whatever feeds the node too.</summary>
    public virtual void Destroy() => _destroyed = true;

    internal void Run(Pose pose, float seconds, float weight)
    {
        if (_destroyed) return;
        var step = IsPaused ? 0 : seconds * Speed;
        Time += step;
        if (Time >= Duration) IsDone = true;
        Contribute(pose, step, weight);
    }

    private protected abstract void Contribute(Pose pose, float seconds, float weight);
}

public sealed class ClipSource(ClipGraph graph, Clip clip) : ClipNode(graph)
{
    private protected override void Contribute(Pose pose, float seconds, float weight)
    {
        if (weight > 0) pose.Blend(clip, clip.Wrapped(Time, clip.Wrap), weight);
    }
}

/// <summary>Blends its inputs by weight.</summary>
/// <param name="layered">Each input covers those before it, as far as its weight and its tracks reach.</param>
public sealed class ClipMixer(ClipGraph graph, bool layered = false) : ClipNode(graph)
{
    (ClipNode? Node, float Weight)[] _inputs = [];

    public int InputCount
    {
        get => _inputs.Length;
        set => Array.Resize(ref _inputs, value);
    }

    public void Connect(int port, ClipNode node) => _inputs[port].Node = node;

    public void Disconnect(int port) => _inputs[port].Node = null;

    public void SetWeight(int port, float weight) => _inputs[port].Weight = weight;

    public override void Destroy()
    {
        base.Destroy();
        foreach (var input in _inputs) input.Node?.Destroy();
    }

    private protected override void Contribute(Pose pose, float seconds, float weight)
    {
        foreach (var input in _inputs)
        {
            input.Node?.Run(pose, seconds, weight * input.Weight);
            if (layered) pose.EndLayer();
        }
    }
}
