namespace LowTide.Engine;

/// <summary>
/// Plays a particle effect: as a graphic on a UI object, and in the world on any other. In the world the effect follows
/// its object's position and scale but stays upright.
/// </summary>
public sealed partial class ParticleEmitter : UIGraphic
{
    public ParticleEffect? Effect;
    public bool PlayOnEnable = true;

    /// <summary>Starts this many seconds in, so that a steady effect is already in full flow.</summary>
    public float HeadStart;

    /// <summary>In the world, sends particles along the object's up direction rather than straight up.</summary>
    public bool Aimed;
    public bool DestroyWhenDone;

    ParticleFlow[] _flows = [];
    ParticleEffect? _flowing;
    double _time;
    bool _emitting;

    public ParticleEmitter() => RaycastTarget = false;

    /// <summary>Until the last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _flows.Sum(static flow => flow.Particles.Length);

    /// <summary>Starts over from nothing, along with the emitters below.</summary>
    public void Play() => ForTree(Owner, static emitter => emitter.Restart());

    /// <summary>Emits no more, here and below. The particles that are out live on.</summary>
    public void Stop() => ForTree(Owner, static emitter => emitter._emitting = false);

    /// <summary>Stops and removes all particles at once, here and below.</summary>
    public void Clear() => ForTree(Owner, static emitter => emitter.Empty());

    protected override void OnEnable()
    {
        if (Owner is not Engine.UIRect) WorldQuads.Sources.Add(this);
        if (PlayOnEnable) Restart();
    }

    protected override void OnDisable()
    {
        WorldQuads.Sources.Remove(this);
        Empty();
    }

    // Emitting this late lets whoever starts an effect place it afterwards.
    protected override void OnLateUpdate()
    {
        if (!IsPlaying) return;
        _time += GameTime.Delta;
        var flat = Owner is UIRect;
        var nozzle = new Nozzle(Owner.Position, Aimed && !flat ? Owner.Rotation : Quaternion.Identity, flat);
        IsPlaying = false;
        foreach (var flow in _flows)
        {
            if (!(_emitting && flow.Stream.Repeats)) flow.Expire(_time);
            if (_emitting) flow.Emit(_time, nozzle);
            IsPlaying |= flow.Particles.Length > 0 || (_emitting && flow.HasMoreToEmit);
        }
        if (!IsPlaying && DestroyWhenDone) Owner.Destroy();
    }

    static void ForTree(SceneObject node, Action<ParticleEmitter> act)
    {
        if (node.Find<ParticleEmitter>() is { } emitter) act(emitter);
        for (var i = 0; i < node.Children.Count; i++) ForTree(node.Children[i], act);
    }

    void Restart()
    {
        if (Effect != _flowing) (_flowing, _flows) = (Effect, Array.ConvertAll(Effect?.Streams ?? [], stream => new ParticleFlow(stream)));
        var seed = Dice.Range(0, int.MaxValue);
        for (var i = 0; i < _flows.Length; i++) _flows[i].Restart(seed + i);
        (_time, _emitting, IsPlaying) = (HeadStart, true, true);
    }

    void Empty()
    {
        foreach (var flow in _flows) flow.Clear();
        (_emitting, IsPlaying) = (false, false);
    }
}
